using Sprindle.Toolkit.DragDrop.Drag;

namespace Sprindle.Toolkit.DragDrop.Drop;

/// <summary>Knows whether its piece lies in a slot, and tells the piece's drop behaviours when that changes.</summary>
public class DroppableObject : Component, IDroppable, IBeginDrag, IEndDrag
{
    private List<IDropBehaviour> _dropBehaviours = [];

    public event Action<IDroppable>? Pickup;

    public bool IsDropped { get; private set; }

    public Node Object => Node;

    public void BeginDrag(PointerEvent pointer)
    {
        if (IsDropped)
            OnPickup();
    }

    // A slot under the pointer has had the drop by now.
    public void EndDrag(PointerEvent pointer)
    {
        if (!IsDropped)
            OnDropCancel();
    }

    public void OnDrop(IDropSlot slot)
    {
        IsDropped = true;
        _dropBehaviours.ForEach(behaviour => behaviour.Drop(slot));
    }

    public void OnDropCancel() => Free(behaviour => behaviour.CancelDrop());

    public virtual void OnPickup() => Free(behaviour => behaviour.Pickup());

    protected override void Created() => _dropBehaviours = [.. Node.FindAll<IDropBehaviour>()];

    private void Free(Action<IDropBehaviour> tell)
    {
        IsDropped = false;
        _dropBehaviours.ForEach(tell);
        Pickup?.Invoke(this);
    }
}
