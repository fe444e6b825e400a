using Sprindle.Utils.BaseScroll.Interfaces;

namespace Sprindle.Utils.BaseScroll;

/// <summary>Runs its behaviours one after another.</summary>
public class BaseScrollSequence(IReadOnlyList<ISequenceScrollBehaviour> sequenceBehaviours) : Component
{
    private Routine? _sequence;

    public void StartExecution()
    {
        StopExecution();
        _sequence = StartRoutine(Sequence());
    }

    public void StopExecution()
    {
        _sequence?.Stop();
        _sequence = null;
        foreach (var behaviour in sequenceBehaviours)
            behaviour.Stop();
    }

    /// <summary>Stops a running sequence, but not a move that one of its behaviours was asked for directly.</summary>
    public void Interrupt()
    {
        if (_sequence is not null)
            StopExecution();
    }

    protected override void Disabled() => StopExecution();

    private IEnumerable<Wait> Sequence()
    {
        foreach (var behaviour in sequenceBehaviours)
        {
            behaviour.Execute();
            while (!behaviour.IsCompleted)
                yield return Wait.EndOfFrame;
        }
    }
}

/// <summary>What follows a drag, typically inertia and then a snap. A new drag cancels it.</summary>
public sealed class ScrollEndSequence(params IReadOnlyList<ISequenceScrollBehaviour> sequenceBehaviours)
    : BaseScrollSequence(sequenceBehaviours), IScrollBegin, IScrollEnd
{
    public void ScrollBegin(Vector2 position) => StopExecution();

    public void ScrollEnd(Vector2 position) => StartExecution();
}

/// <summary>A step of a sequence that is one tween.</summary>
public abstract class ScrollTweenBehaviour(Ease easeType) : ScrollBehaviour, ISequenceScrollBehaviour
{
    private Tween? _tweener;

    /// <summary>The root has moved with no drag: wire wrapping, resizing and following here.</summary>
    public event Action? Moved;

    public Ease EaseType { get; init; } = easeType;

    public bool IsCompleted { get; private set; }

    protected bool IsMoving => _tweener is { IsAlive: true };

    public void Execute() => Move(() => IsCompleted = true);

    public void Stop()
    {
        _tweener?.Kill();
        IsCompleted = false;
    }

    protected abstract void Move(Action onComplete);

    protected Tween Play(Tween tween, Action? onComplete) =>
        tween.Eased(EaseType).OnUpdate(() => Moved?.Invoke()).OnComplete(onComplete).Replacing(ref _tweener);
}
