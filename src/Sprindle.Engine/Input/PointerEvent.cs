namespace Sprindle.Engine.Input;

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
