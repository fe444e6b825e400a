namespace Sprindle.Toolkit.DragDrop.Drop;

public interface IDropSlot : IDropTarget
{
    Node Object { get; }

    /// <summary>Where a dropped piece goes, which need not be the slot's own node.</summary>
    Node Transform { get; }

    Vector2 Position { get; }

    bool CanDropItem { get; }
}

public interface IDroppable
{
    /// <summary>The piece is free again: picked up from a slot, or let go over none.</summary>
    event Action<IDroppable>? Pickup;

    bool IsDropped { get; }

    Node Object { get; }

    void OnDrop(IDropSlot slot);

    void OnDropCancel();
}

/// <summary>One thing that a piece does on landing, on being picked up again, or on being let go over no slot.</summary>
public interface IDropBehaviour
{
    void Drop(IDropSlot slot) { }

    void Pickup() { }

    void CancelDrop() { }
}
