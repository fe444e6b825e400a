using Sprindle.Minigames.Coloring.Canvas;

namespace Sprindle.Minigames.Coloring.Trace;

/// <summary>The window on a page that only the animal paints. The canvas's node is a child of its node.</summary>
public sealed class ScreenCamera(CanvasController canvas, LineConfig lineConfig)
    : InputController(canvas, lineConfig.PaintingType)
{
    public LineConfig LineConfig => lineConfig;

    public CameraSizeHandler CameraSize { get; } = new();

    public override bool DontAllowInteraction(Vector2 point) => false;

    // Without the base's drawing band: the end of a line is nothing to celebrate here.
    protected override void Created() => CameraSize.Init(Node, Canvas, PaintingType);

    protected override void Update() => CameraSize.ApplyCameraMove();
}
