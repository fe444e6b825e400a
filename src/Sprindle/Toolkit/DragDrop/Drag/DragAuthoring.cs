namespace Sprindle.Toolkit.DragDrop.Drag;

public static class DragAuthoring
{
    /// <summary>
    /// Adds the components to a piece, with a <see cref="DragHandler"/> that calls every decorator on it in component order.
    /// Something on or below the piece must catch the pointer.
    /// </summary>
    public static Node Draggable(this Node piece, params ReadOnlySpan<Element?> decorators)
    {
        piece.With(decorators);
        if (piece.Find<DragEvents>() is not { } events)
            piece.Add(events = new());
        return piece.With(new DragHandler(
            events, [.. piece.FindAll<IBeginDrag>()], [.. piece.FindAll<IDragging>()], [.. piece.FindAll<IEndDrag>()]));
    }
}
