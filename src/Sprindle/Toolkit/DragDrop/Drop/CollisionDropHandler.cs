using Sprindle.Toolkit.DragDrop.Drag;

namespace Sprindle.Toolkit.DragDrop.Drop;

/// <summary>
/// Drops the piece on the slot that its collider overlaps, wherever the finger is. It belongs before the piece's
/// <see cref="DroppableObject"/>, which would otherwise cancel the drag first.
/// </summary>
public sealed class CollisionDropHandler : Component, IContactTarget, IEndDrag
{
    public const string DropArea = "DropArea";

    // Last entered last. A piece that brushes a neighbour and comes away still lands on the slot it never left.
    private readonly List<IDropSlot> _overlapped = [];

    public string DropAreaTag { get; init; } = DropArea;

    public void EndDrag(PointerEvent pointer)
    {
        if (_overlapped is [.., { CanDropItem: true } slot])
            slot.OnDrop(pointer);
    }

    void IContactTarget.OnContactEnter(Collider other)
    {
        if (SlotOf(other) is { } slot)
            _overlapped.Add(slot);
    }

    void IContactTarget.OnContactExit(Collider other)
    {
        if (SlotOf(other) is { } slot)
            _overlapped.Remove(slot);
    }

    private IDropSlot? SlotOf(Collider collider) => collider.Tag == DropAreaTag ? collider.Node.Find<IDropSlot>() : null;
}
