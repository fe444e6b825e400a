/*
 * Relays the hover, press and drag callbacks of one node to the handlers subscribed to its events,
 * passing the same pointer event on unchanged. The callbacks are explicit interface
 * implementations, so code holding a DragEvents sees the events alone. DragHandler takes the three
 * drag events from here and leaves hover and press to other listeners.
 */
namespace Sprindle.Toolkit.DragDrop.Drag;

/// <summary>Turns the pointer's callbacks on a piece into plain events. Disabled, it raises nothing.</summary>
public sealed class DragEvents : Component, IHoverTarget, IPressTarget, IDragTarget
{
    public event Action<PointerEvent>? PointerEnter;

    public event Action<PointerEvent>? PointerDown;

    public event Action<PointerEvent>? OnDragBegin;

    public event Action<PointerEvent>? OnDragging;

    public event Action<PointerEvent>? OnDragEnd;

    public event Action<PointerEvent>? PointerUp;

    public event Action<PointerEvent>? PointerExit;

    void IHoverTarget.OnEnter(PointerEvent pointer) => PointerEnter?.Invoke(pointer);

    void IPressTarget.OnPress(PointerEvent pointer) => PointerDown?.Invoke(pointer);

    void IDragTarget.OnBeginDrag(PointerEvent pointer) => OnDragBegin?.Invoke(pointer);

    void IDragTarget.OnDrag(PointerEvent pointer) => OnDragging?.Invoke(pointer);

    void IDragTarget.OnEndDrag(PointerEvent pointer) => OnDragEnd?.Invoke(pointer);

    void IPressTarget.OnRelease(PointerEvent pointer) => PointerUp?.Invoke(pointer);

    void IHoverTarget.OnExit(PointerEvent pointer) => PointerExit?.Invoke(pointer);
}
