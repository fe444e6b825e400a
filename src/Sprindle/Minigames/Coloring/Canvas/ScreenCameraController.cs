/*
 * Turns the pointer's path into a line on the canvas, and the wheel into zoom. Each frame, Update
 * begins a line on a press, extends it along the pointer's trail, ends it once the pointer is up,
 * and then has CameraSize apply its camera move. Points pass from screen to world to canvas before
 * they reach the inherited line methods.
 */
namespace Sprindle.Minigames.Coloring.Canvas;

/// <summary>The window in which the page is seen and painted by finger. The canvas's node is a child of its node.</summary>
public sealed class ScreenCameraController(CanvasController canvas, LineConfig lineConfig)
    : InputController(canvas, lineConfig.PaintingType), IPointerCatcher, IWheelTarget
{
    private const int Finger = 0;
    private const float ZoomPerNotch = 100;

    public LineConfig LineConfig => lineConfig;

    public CameraSizeHandler CameraSize { get; init; } = new();

    public bool ZoomOnMouseScroll { get; init; }

    public bool Catches(Vector2 world) => Node.Contains(world);

    /// <summary>
    /// Takes the page point back to the screen and refuses it unless this node is what the pointer
    /// would hit there.
    /// </summary>
    public override bool DontAllowInteraction(Vector2 point) =>
        Pointer.Current.HitAt(Camera.Main.WorldToScreen(Canvas.Node.ToWorld(point))) != Node;

    public bool OnWheel(Vector2 notches)
    {
        if (!ZoomOnMouseScroll)
            return false;

        // Scrolling by a positive amount shrinks the view: two notches take a size of 900 to 700.
        CameraSize.SetCameraNewOrthoSize(CameraSize.OrthoSize - notches.Y * ZoomPerNotch);
        CameraSize.CheckBounds();
        return true;
    }

    protected override void Created()
    {
        base.Created();
        // Both edges move by half the difference, so the band keeps its width: offsets of 200 left
        // and 100 right shift it by 50.
        var shift = (CameraSize.ViewPortOffset.Left - CameraSize.ViewPortOffset.Right) / 2;
        DrawingBand = (DrawingBand.Left + shift, DrawingBand.Right + shift);
        CameraSize.Init(Node, Canvas, PaintingType);
    }

    protected override void Update()
    {
        var pointer = Pointer.Current;
        var isOverControl = pointer.Hit is { } hit && hit != Node;
        if (pointer.WentDown)
            BeginLine(lineConfig, Finger, OnPage(pointer.Trail[0]), checkInteraction: true);

        if (IsDrawing(Finger) && !isOverControl)
        {
            // On the frame of the press, point 0 has already begun the line.
            for (var i = pointer.WentDown ? 1 : 0; i < pointer.Trail.Count; i++)
                ContinueLine(Finger, OnPage(pointer.Trail[i]), checkBounds: true);
            if (pointer.Trail.Count == 0)
                ContinueLine(Finger, OnPage(pointer.Position), checkBounds: true);
        }

        // Comes after the trail is drawn, so that points arriving with the release still join the
        // line.
        if (!pointer.IsDown && IsDrawing(Finger))
            EndLine(Finger);
        CameraSize.ApplyCameraMove();
    }

    private Vector2 OnPage(Vector2 screen) => Canvas.Node.ToLocal(Camera.Main.ScreenToWorld(screen));
}
