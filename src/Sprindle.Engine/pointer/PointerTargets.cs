namespace Sprindle.Engine;

/// <summary>A component that the pointer can hit. Events go to the frontmost one's node, or bubble to the nearest handler above.</summary>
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
    /// <summary><paramref name="notches"/> is positive for up and to the right. False passes the turn on to the nodes above.</summary>
    bool OnWheel(Vector2 notches);
}

/// <summary>The state of the one finger. Screen points are logical pixels from the bottom left, y up.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>How far it has moved on screen in this frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 World => Camera.Main.ScreenToWorld(Position);

    public Vector2 PressWorld => Camera.Main.ScreenToWorld(PressPosition);

    /// <summary>The frontmost node under the pointer.</summary>
    public Node? Hit { get; set; }

    /// <summary>The node that gets this press's drag events. A begin-drag handler may put another here.</summary>
    public Node? Dragged { get; set; }

    public bool IsDragging { get; set; }
}
