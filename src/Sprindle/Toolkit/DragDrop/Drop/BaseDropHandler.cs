namespace Sprindle.Toolkit.DragDrop.Drop;

/// <summary>
/// A slot: takes any number of dropped pieces, unless a subclass is choosier, and forgets each when it is picked up.
/// </summary>
public class BaseDropHandler : Component, IDropSlot
{
    private readonly List<IDroppable> _droppedObjects = [];

    public bool CanDropItem { get; set; } = true;

    /// <summary>In the order they were dropped.</summary>
    public IReadOnlyList<IDroppable> DroppedObjects => _droppedObjects;

    public Node Object => Node;

    public virtual Node Transform => Node;

    public virtual Vector2 Position => Node.Position;

    public void OnDrop(PointerEvent pointer)
    {
        if (pointer.Dragged?.Find<IDroppable>() is not { } piece || !CanDropItem || piece.IsDropped || !CanDrop(piece))
            return;

        _droppedObjects.Add(piece);
        piece.OnDrop(this);
        piece.Pickup += RemoveDropped;
        OnObjectDrop(piece);
    }

    public void RemoveDropped(IDroppable? piece)
    {
        if (piece is null)
            return;

        OnObjectRemove(piece);
        piece.Pickup -= RemoveDropped;
        _droppedObjects.Remove(piece);
    }

    /// <summary>Sends every piece back.</summary>
    public void ClearDropped()
    {
        foreach (var piece in _droppedObjects.ToArray())
            piece.OnDropCancel();
        while (_droppedObjects is [.., var last])
            RemoveDropped(last);
    }

    protected virtual void OnObjectDrop(IDroppable piece) { }

    protected virtual void OnObjectRemove(IDroppable piece) { }

    protected virtual bool CanDrop(IDroppable piece) => true;
}
