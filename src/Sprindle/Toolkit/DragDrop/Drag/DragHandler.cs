/*
 * Connects the three drag events of a DragEvents component to three lists of decorators, pairing
 * each subscription with its removal. Each list is walked by index within the event call itself.
 */
namespace Sprindle.Toolkit.DragDrop.Drag;

/// <summary>Hands each start, move and end of a piece's drag to its decorators, in list order.</summary>
public sealed class DragHandler(
    DragEvents dragEvents,
    IReadOnlyList<IBeginDrag> beginDrags,
    IReadOnlyList<IDragging> onDrags,
    IReadOnlyList<IEndDrag> endDrags) : Component
{
    protected override void Enabled()
    {
        Subscribe(() => dragEvents.OnDragBegin += Begin, () => dragEvents.OnDragBegin -= Begin);
        Subscribe(() => dragEvents.OnDragging += Move, () => dragEvents.OnDragging -= Move);
        Subscribe(() => dragEvents.OnDragEnd += End, () => dragEvents.OnDragEnd -= End);
    }

    private void Begin(PointerEvent pointer)
    {
        for (var i = 0; i < beginDrags.Count; i++)
            beginDrags[i].BeginDrag(pointer);
    }

    private void Move(PointerEvent pointer)
    {
        for (var i = 0; i < onDrags.Count; i++)
            onDrags[i].Dragging(pointer);
    }

    private void End(PointerEvent pointer)
    {
        // Order matters most here: a DroppableObject cancels the drag of a piece that is not yet
        // dropped, so whatever may still drop it has to come earlier.
        for (var i = 0; i < endDrags.Count; i++)
            endDrags[i].EndDrag(pointer);
    }
}
