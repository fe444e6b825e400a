namespace Sprindle.Engine.Input;

/// <summary>
/// A component that the pointer can hit. Events go to the frontmost one's node, or bubble to the nearest handler above.
/// </summary>
public interface IPointerCatcher
{
    bool Catches(Vector2 world);
}

/// <summary>Told when the pointer comes over or leaves this node or anything below it.</summary>
public interface IHoverTarget
{
    void OnEnter(PointerEvent pointer);

    void OnExit(PointerEvent pointer) { }
}

public interface IPressTarget
{
    void OnPress(PointerEvent pointer);

    /// <summary>Follows every press, wherever it ends, and at once when a scroll above takes the press over.</summary>
    void OnRelease(PointerEvent pointer) { }
}

/// <summary>Told of a press and release on it with no drag between.</summary>
public interface IClickTarget
{
    void OnClick(PointerEvent pointer);
}

public interface IDragTarget
{
    /// <summary>At the press, before anyone knows whether a drag will come of it.</summary>
    void OnPrepareDrag(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>Told that a drag ended over it, before the dragged node hears of the end.</summary>
public interface IDropTarget
{
    void OnDrop(PointerEvent pointer);
}

public interface IWheelTarget
{
    /// <summary>
    /// <paramref name="notches"/> is positive for up and to the right. False passes the turn on to the nodes above.
    /// </summary>
    bool OnWheel(Vector2 notches);
}
