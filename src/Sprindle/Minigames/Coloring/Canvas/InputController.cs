namespace Sprindle.Minigames.Coloring.Canvas;

/// <summary>Turns canvas points into lines, and judges where a line begins in the games that colour by something.</summary>
public abstract class InputController(CanvasController canvas, PaintingType paintingType) : Component
{
    private readonly Dictionary<int, Stroke> _lines = [];

    // Also of lines that have left the page, so that they can start again when they come back.
    private readonly Dictionary<int, LineConfig> _settings = [];
    private Vector2 _previousPosition;
    private long _beganInFrame;
    private bool _isPainted;

    /// <summary>A line has ended over the page or, in colouring by number, a touch was right.</summary>
    public static DrawEndSignal OnDrawEnd => Signals.Get<DrawEndSignal>();

    /// <summary>A line has moved on; told in every other frame.</summary>
    public static DrawingSignal OnDrawing => Signals.Get<DrawingSignal>();

    /// <summary>Paint has been laid from one point to another. Unlike <see cref="OnDrawing"/>, it leaves nothing out.</summary>
    public static LineGrownSignal OnLineGrown => Signals.Get<LineGrownSignal>();

    /// <summary>A line has ended, wherever the finger is.</summary>
    public static LineFinishedSignal OnLineFinished => Signals.Get<LineFinishedSignal>();

    public static GrayColorFalseClickedSignal OnGrayColorFalseClicked => Signals.Get<GrayColorFalseClickedSignal>();

    public static GrayColorTrueClickedSignal OnGrayColorTrueClicked => Signals.Get<GrayColorTrueClickedSignal>();

    public static OrderTrueClickedSignal OnOrderTrueClicked => Signals.Get<OrderTrueClickedSignal>();

    public CanvasController Canvas => canvas;

    public PaintingType PaintingType => paintingType;

    public IReadOnlyDictionary<int, Stroke> ContextByLineId => _lines;

    /// <summary>Whether every finished stroke is an undo step and is stored.</summary>
    public bool AutomakeSnapshotOnLineEnd { get; init; }

    /// <summary>The stretch of the screen's width, in pixels, in which the end of a line is told.</summary>
    protected (float Left, float Right) DrawingBand { get; set; }

    public void BeginLine(LineConfig lineConfig, int lineId, Vector2 point, bool checkInteraction)
    {
        _beganInFrame = Frame.Count;
        if (canvas.Painting is null || (checkInteraction && DontAllowInteraction(point)))
            return;

        point = Meant(lineConfig, point);
        if (!Judge(lineConfig, point))
            return;

        if (_lines.ContainsKey(lineId))
            EndLine(lineId, point);

        (_lines[lineId], _settings[lineId], _previousPosition) = (canvas.CreateStroke(lineConfig), lineConfig, point);
        _lines[lineId].Add(point);
        OnLineGrown.Dispatch(point, point);
    }

    public void ContinueLine(int lineId, Vector2 point, bool checkBounds)
    {
        var isInside = !checkBounds || canvas.IsCoordWithinRect(point);
        if (!_lines.TryGetValue(lineId, out var line))
        {
            if (isInside && _settings.Remove(lineId, out var interrupted))
                BeginLine(interrupted, lineId, point, checkInteraction: false);
        }
        else if (isInside)
        {
            OnLineGrown.Dispatch(_previousPosition, point);
            line.Add(_previousPosition = point);
            if ((Frame.Count - _beganInFrame) % 2 == 1)
                OnDrawing.Dispatch(point);
        }
        else
        {
            Finish(lineId, _previousPosition);
        }
    }

    public void EndLine(int lineId, Vector2 point)
    {
        _settings.Remove(lineId);
        Finish(lineId, point);
    }

    public abstract bool DontAllowInteraction(Vector2 point);

    /// <summary>Ends a line where it last was.</summary>
    protected void EndLine(int lineId) => EndLine(lineId, _previousPosition);

    protected bool IsDrawing(int lineId) => _settings.ContainsKey(lineId);

    protected override void Created()
    {
        var (width, height) = (Run.Current.ScreenSize.X, Run.Current.ScreenSize.Y);
        var middle = paintingType == PaintingType.DefaultPaint ? 0.443f * width : width / 2;
        DrawingBand = paintingType == PaintingType.GlowPainting ? (0, width) : (middle - height / 2, middle + height / 2);
    }

    // A line belongs to the page it was begun on.
    protected override void Enabled() =>
        Subscribe(() => canvas.OnPageChange += DropLines, () => canvas.OnPageChange -= DropLines);

    // Leaving in mid-stroke keeps the stroke.
    protected override void Disabled()
    {
        if (_lines.Count > 0)
            Settle();
        DropLines();
    }

    private void DropLines(object? page = null)
    {
        _lines.Clear();
        _settings.Clear();
    }

    private void Finish(int lineId, Vector2 point)
    {
        var x = Pointer.Current.Position.X;
        if (x > DrawingBand.Left && x < DrawingBand.Right && paintingType != PaintingType.NumberPainting)
            OnDrawEnd.Dispatch(point);
        if (!_lines.Remove(lineId, out var line))
            return;

        line.End(point);
        if (_lines.Count == 0)
            Settle();
        OnLineFinished.Dispatch();
    }

    private void Settle()
    {
        canvas.FinishStrokes(AutomakeSnapshotOnLineEnd);
        if (AutomakeSnapshotOnLineEnd)
            canvas.SaveChangesToDisk();
    }

    /// <summary>A touch that just misses an area of the chosen number counts for it.</summary>
    private Vector2 Meant(LineConfig line, Vector2 touch) => canvas.RegionTexture?.Nearest(
        touch, line.Reach, code => line.GrayColorPairs.Any(pair => pair.Matches(RegionMap.Gray(code)))) ?? touch;

    private bool Judge(LineConfig line, Vector2 point)
    {
        Color? gray = canvas.RegionTexture?.CodeAt(point) is { } code ? RegionMap.Gray(code) : null;
        switch (line.PaintingType)
        {
            case PaintingType.ColorsPainting when gray is null || !Mathf.Approximately(gray.Value.R, line.CurrentGrayColor.R):
                Signals.Get<FalseColorColoredSignal>().Dispatch();
                return false;
            case PaintingType.ColorsPainting:
            case PaintingType.DefaultPaint when !_isPainted:
                _isPainted = true;
                Signals.Get<TrueColorColoredSignal>().Dispatch(line.CurrentColorType);
                return true;
            case PaintingType.NumberPainting:
                return JudgeNumber(line, gray, point);
            default:
                return true;
        }
    }

    private static bool JudgeNumber(LineConfig line, Color? gray, Vector2 point)
    {
        var order = line.CurrentOrder;
        var matches = line.GrayColorPairs.Where(pair => order != 0 && gray is { } code && pair.Matches(code)).ToList();
        foreach (var pair in matches)
        {
            OnGrayColorTrueClicked.Dispatch(pair, order);
            OnOrderTrueClicked.Dispatch(order);
            OnDrawEnd.Dispatch(point);
        }

        if (matches is [])
            OnGrayColorFalseClicked.Dispatch(gray ?? Color.Clear);
        return matches is not [];
    }
}
