namespace Sprindle.Minigames.Coloring.Canvas;

public enum CameraOrientation { Horizontal, Horizontal180, Vertical90, VerticalMinus90 }

/// <summary>
/// Places the window on the screen and the page in the window. The window is a node of a screen canvas; looking closer or
/// elsewhere scales and moves the page under it.
/// </summary>
public sealed class CameraSizeHandler
{
    private static readonly float[] RotationByOrientation = [0, 180, 90, -90];

    private Node _view = null!;
    private CanvasController _canvas = null!;
    private (Vector2 From, Vector2 To)? _move;
    private float _easeTime;

    public CameraOrientation Orientation { get; init; }

    /// <summary>Pixels taken off the window's sides.</summary>
    public (float Left, float Right, float Top, float Bottom) ViewPortOffset { get; init; }

    /// <summary>How far beyond the page a closer look may wander.</summary>
    public Vector2 CanvasMargin { get; init; } = new(22);

    public float MovementTime { get; init; } = 0.3f;
    public Ease MovementType { get; init; } = Ease.InQuad;

    /// <summary>In fractions of the screen, before the offset.</summary>
    public Rect ViewPortRect { get; private set; } = new(0, 0, 1, 1);

    /// <summary>Half of the height that is seen, in canvas units.</summary>
    public float OrthoSize { get; private set; }

    /// <summary>The canvas point in the middle of the window.</summary>
    public Vector2 Position { get; private set; }

    private float Aspect => _view.Size.X / _view.Size.Y;

    private float LargestSize => Orientation >= CameraOrientation.Vertical90 ? _canvas.Width / 2
        : Aspect > 1 ? _canvas.Height / 2
        : _canvas.Width / Aspect / 2;

    /// <summary>The part of the screen that shows the page. Free painting leaves the right side to the tools.</summary>
    public static Rect ViewPortFor(PaintingType paintingType, Vector2 screen)
    {
        var side = screen.Y / screen.X;
        return paintingType != PaintingType.DefaultPaint ? new(0, 0, 1, 1)
            : screen.X / screen.Y < 1.4f ? new(0.88f - side, 0.05f, side - 0.1f, 0.9f)
            : new((0.56f - side) / 2 + 0.16f, 0, side, 1);
    }

    /// <summary>Fits the page now, and again at every change of page.</summary>
    public void Init(Node view, CanvasController canvas, PaintingType paintingType)
    {
        (_view, _canvas) = (view, canvas);
        canvas.OnPageChange += _ => SetupCameraViewPort(paintingType);
        SetupCameraViewPort(paintingType);
    }

    public void SetupCameraViewPort(PaintingType paintingType)
    {
        var (left, right, top, bottom) = ViewPortOffset;
        ViewPortRect = ViewPortFor(paintingType, Run.Current.ScreenSize);
        (_view.AnchorMin, _view.AnchorMax) = (ViewPortRect.Min, ViewPortRect.Max);
        _view.SizeDelta = -new Vector2(left + right, top + bottom);
        _view.AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
        (OrthoSize, _move) = (LargestSize, null);
        Look(Vector2.Zero);
    }

    public void ApplyCameraMove()
    {
        if (_move is not var (from, to))
            return;

        Look(Vector2.Lerp(from, to, MovementType.At(_easeTime / MovementTime)));
        if (_easeTime > MovementTime)
            _move = null;
        _easeTime += Frame.Delta;
    }

    public void SetCameraNewOrthoSize(float size)
    {
        OrthoSize = Math.Clamp(size, LargestSize * 100 / _canvas.CamMaxZoomInPercent, LargestSize);
        Look(Position);
    }

    /// <summary>Starts a move that brings the view back onto the page.</summary>
    public void CheckBounds()
    {
        var spare = _canvas.Size / 2 - new Vector2(Aspect, 1) * OrthoSize;
        Look(new(spare.X <= 0 ? 0 : Position.X, spare.Y <= 0 ? 0 : Position.Y));
        var target = Rect.Between(-spare - CanvasMargin, spare + CanvasMargin).Clamp(Position);
        (_move, _easeTime) = (target == Position ? null : (Position, target), 0);
    }

    public void ForceDisableMove() => _move = null;

    /// <summary>Puts a canvas point in the middle of the window.</summary>
    public void Look(Vector2 at)
    {
        Position = at;
        if (OrthoSize <= 0)
            return;

        var page = _canvas.Node.Scaled(_view.Size.Y / (2 * OrthoSize)).Rotated(-RotationByOrientation[(int)Orientation]);
        page.At(Vector2.Transform(-at * page.Scale, Matrix3x2.CreateRotation(float.DegreesToRadians(page.LocalRotation))));
    }
}
