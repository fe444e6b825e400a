using Sprindle.Games.WordsPuzzles.Maze;
using Sprindle.Toolkit.DragDrop.Drag;

namespace Sprindle.Games.Framework.Tutorial;

/// <summary>A hand that shows a drag, again and again, for as long as the child does nothing.</summary>
/// <param name="hand">A node below or beside this one, at its resting place.</param>
/// <param name="dragPoint">Where the hand goes, unless a subclass finds its own targets.</param>
public class TutorialShower(Node hand, Node? dragPoint = null) : Component
{
    private Routine? _waiting;

    public float MoveDuration { get; init; } = 1;

    /// <summary>The pause before each show.</summary>
    public float TutorialDelay { get; init; } = 2;

    /// <summary>How long the hand rests at either end of its way.</summary>
    public float MoveDelay { get; init; } = 0.3f;

    /// <summary>The pause after a show has started.</summary>
    public float NextShowDelay { get; init; } = 2;

    protected Node Hand => hand;

    /// <summary>In the world.</summary>
    protected Vector2 StartPosition { get; set; }

    /// <summary>The show under way; <see cref="OnMoveStart"/> begins an empty one.</summary>
    protected Sequence? MoveSequence { get; private set; }

    public void WaitTutorial()
    {
        HideTutorial();
        if (IsEnabled && Node.IsActiveInTree)
            _waiting = StartRoutine(ShowNowAndThen());
    }

    public void HideTutorial()
    {
        _waiting?.Stop();
        MoveSequence?.Kill();
        hand.IsActive = false;
    }

    /// <summary>Food that lies on its spot needs no more showing.</summary>
    public void OnObjectDrop(DragAndDrop item, PathSpotPoint spot) => HideTutorial();

    public void DisableTutorial()
    {
        HideTutorial();
        Node.IsActive = false;
    }

    protected sealed override void Created()
    {
        StartPosition = hand.Position;
        OnAwaken();
    }

    protected sealed override void Enabled() => OnEnabled();

    protected sealed override void Disabled()
    {
        HideTutorial();
        OnDisabled();
    }

    protected virtual void OnAwaken() => WaitTutorial();

    protected virtual void OnEnabled()
    {
        Listen<DragStartSignal>(HideTutorial);
        Listen<ObjectDroppedSignal, DragAndDrop, PathSpotPoint>(OnObjectDrop);
        Listen<DragEndSignal>(WaitTutorial);
        Listen<LevelFailSignal>(WaitTutorial);
    }

    protected virtual void OnDisabled() { }

    protected virtual void OnMove()
    {
        if (dragPoint is not null)
            Move(dragPoint.Position);
    }

    protected virtual void Move(Vector2 movePosition, Action? onMoveComplete = null)
    {
        OnMoveStart();
        MoveSequence!.Call(() => hand.IsActive = true)
            .Interval(MoveDelay)
            .Append(hand.MoveTo(movePosition, MoveDuration).Eased(Ease.Linear))
            .Call(onMoveComplete)
            .Interval(MoveDelay)
            .Call(() => (hand.IsActive, hand.Position) = (false, StartPosition));
    }

    protected virtual void OnMoveStart()
    {
        hand.Position = StartPosition;
        MoveSequence?.Kill();
        MoveSequence = Node.Sequence();
    }

    private IEnumerable<Wait> ShowNowAndThen()
    {
        while (true)
        {
            yield return Wait.Seconds(TutorialDelay);
            OnMove();
            yield return Wait.Seconds(NextShowDelay);
        }
    }
}
