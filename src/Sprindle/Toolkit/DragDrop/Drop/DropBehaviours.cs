using Sprindle.Toolkit.DragDrop.Drag;

namespace Sprindle.Toolkit.DragDrop.Drop;

/// <summary>Flies a piece that found no slot back to where it was created. Caught in flight, it stays with the finger.</summary>
public class CancelledDropMover : Component, IDropBehaviour, IBeginDrag
{
    private Vector2 _startPosition;
    private Tween? _moveTweener;

    public float MoveDuration { get; init; } = 0.5f;

    public void BeginDrag(PointerEvent pointer) => _moveTweener?.Kill();

    public virtual void Drop(IDropSlot slot) => _moveTweener?.Kill();

    public void CancelDrop() => FlyTo(_startPosition).OnComplete(() => Node.Z = 0);

    protected override void Created() => _startPosition = Node.Position;

    protected Tween FlyTo(Vector2 place) => Node.MoveTo(place, MoveDuration).Replacing(ref _moveTweener);
}

/// <summary>Flies the piece onto the slot that took it, or else back to where it was created.</summary>
public sealed class DropMovement : CancelledDropMover
{
    public override void Drop(IDropSlot slot) => FlyTo(slot.Transform.Position);
}

/// <summary>Keeps the piece under its slot for as long as it lies there.</summary>
public sealed class DroppedParentSetter : Component, IDropBehaviour
{
    private Node _startParent = null!;

    public void Drop(IDropSlot slot) => Node.SetParent(slot.Transform);

    public void Pickup() => Node.SetParent(_startParent);

    protected override void Created() => _startParent = Node.Parent!;
}
