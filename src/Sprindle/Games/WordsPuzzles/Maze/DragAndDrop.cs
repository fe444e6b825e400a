using Sprindle.Toolkit.Audio.Interface;
using Sprindle.Toolkit.DragDrop.Drag;
using Sprindle.Toolkit.DragDrop.Drop;
using Sprindle.Toolkit.Effects.Particles;

namespace Sprindle.Games.WordsPuzzles.Maze;

/// <summary>
/// A piece of food for the hero. Let go on a free spot it stays there; anywhere else it flies home. Once the hero sets off it
/// can no longer be moved, and he may carry it off in his hand.
/// </summary>
/// <param name="visible">The part that disappears when the hero has eaten it.</param>
public sealed class DragAndDrop(DragEvents dragHandler, Node visible, Collider collider) : Component, IContactTarget
{
    private Vector2 _startPosition, _startScale;
    private PathSpotPoint? _dropSpot;

    /// <summary>The spot it lies on. Only that one is freed when it is picked up, whatever else it passed over.</summary>
    private PathSpotPoint? _heldSpot;
    private Tween? _moveTweener;

    public float ReturnDuration { get; init; } = 0.1f;

    /// <summary>Of its size, in the hero's hand.</summary>
    public float LowScaleMultiplier { get; init; } = 0.5f;

    /// <summary>
    /// Where it is held from the hand, in world units: beside the hero rather than over his face and body, until the bite
    /// brings the hand, and it, to his mouth.
    /// </summary>
    public Vector2 HeldBeside { get; init; } = new(0.62f, 0.1f);

    public void OnContactEnter(Collider other)
    {
        if (SpotOf(other) is { } spot)
            _dropSpot = spot;
    }

    public void OnContactExit(Collider other)
    {
        if (SpotOf(other) is { } spot && spot == _dropSpot)
            _dropSpot = null;
    }

    public void OnPathCreated(List<PathPoint> path) => dragHandler.IsEnabled = false;

    public void OnEat(Node parent)
    {
        Node.SetParent(parent);
        Node.Position = parent.Position + HeldBeside;
        Node.Scale *= LowScaleMultiplier;
    }

    public void DisableObject() => visible.IsActive = false;

    /// <summary>Back home and draggable after a failed walk, on no spot.</summary>
    public void ResetObject()
    {
        (_heldSpot, _dropSpot) = (null, null);
        Node.IsActive = true;
        Node.SetParent(Stage.Current.Scene);
        visible.IsActive = true;
        dragHandler.IsEnabled = true;
        (Node.Position, Node.Scale) = (_startPosition, _startScale);
    }

    protected override void Started() => (_startPosition, _startScale) = (Node.Position, Node.Scale);

    protected override void Enabled()
    {
        Subscribe(() => dragHandler.OnDragBegin += OnDragBegin, () => dragHandler.OnDragBegin -= OnDragBegin);
        Subscribe(() => dragHandler.OnDragging += OnDragging, () => dragHandler.OnDragging -= OnDragging);
        Subscribe(() => dragHandler.OnDragEnd += OnDragEnd, () => dragHandler.OnDragEnd -= OnDragEnd);
        Listen<PathCreatedSignal, List<PathPoint>>(OnPathCreated);
    }

    private void OnDragBegin(PointerEvent pointer)
    {
        _moveTweener?.Kill();
        SoundType.DragUp.Play();
        Signals.Get<DragStartSignal>().Dispatch();
        if (_heldSpot is { } held)
        {
            _heldSpot = null;
            Signals.Get<ObjectDroppedOutSignal>().Dispatch(held);
        }
    }

    private void OnDragging(PointerEvent pointer) => Node.Position = pointer.World;

    private void OnDragEnd(PointerEvent pointer)
    {
        SoundType.DragDown.Play();
        // A flick can reach a spot and let go within one frame, before the contact is reported.
        _dropSpot ??= collider.Overlapping().Select(SpotOf).FirstOrDefault(spot => spot is not null);
        if (_dropSpot is { CanDrop: true } spot)
        {
            _heldSpot = spot;
            Node.Position = spot.Node.Position;
            Signals.Get<ObjectDroppedSignal>().Dispatch(this, spot);
            Signals.Get<ParticleShowSignal>().Dispatch(Node.Position);
            return;
        }

        Node.MoveTo(_startPosition, ReturnDuration).Replacing(ref _moveTweener);
        Signals.Get<DragEndSignal>().Dispatch();
    }

    private static PathSpotPoint? SpotOf(Collider collider) =>
        collider.Tag == CollisionDropHandler.DropArea ? collider.Node.Find<PathSpotPoint>() : null;
}
