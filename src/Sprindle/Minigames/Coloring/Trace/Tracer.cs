/*
 * Turns the animal's movement along the curve into paint on the canvas. A drag begins a line at
 * the animal, each move extends it, and lifting the finger ends it. If the curve counts as done, a
 * second line begins at the furthest point reached and a tween draws it to the curve's end, after
 * which ShapeCompleteSignal is sent.
 */
using Sprindle.Toolkit.DragDrop.Drag;

namespace Sprindle.Minigames.Coloring.Trace;

/// <summary>Paints where the animal goes, and the rest of a curve that is as good as done.</summary>
public sealed class Tracer(DragEvents dragHandler, DrawerDrag drawerDrag) : Component
{
    private const int Line = 0;
    private const float PointsPerCurve = 48;

    private ScreenCamera _screenCamera = null!;
    private Tween? _fillTweener;

    public static ShapeCompleteSignal OnShapeComplete => Signals.Get<ShapeCompleteSignal>();

    public float FillDuration { get; init; } = 0.2f;

    protected override void Created() => _screenCamera = Node.FindAbove<ScreenCamera>()!;

    protected override void Enabled()
    {
        Subscribe(() => dragHandler.OnDragBegin += BeginAtAnimal, () => dragHandler.OnDragBegin -= BeginAtAnimal);
        Subscribe(() => drawerDrag.OnMoved += Paint, () => drawerDrag.OnMoved -= Paint);
        // The line is not ended here, so the same line of paint goes on along the next curve.
        Subscribe(() => drawerDrag.OnRunOn += OnShapeComplete.Dispatch, () => drawerDrag.OnRunOn -= OnShapeComplete.Dispatch);
        Subscribe(() => drawerDrag.OnTraceEnd += EndAtAnimal, () => drawerDrag.OnTraceEnd -= EndAtAnimal);
        Subscribe(() => drawerDrag.OnTraceComplete += FillShape, () => drawerDrag.OnTraceComplete -= FillShape);
    }

    protected override void Disabled() => _fillTweener?.Kill();

    private void BeginAtAnimal(PointerEvent pointer) => Begin(drawerDrag.Time);

    private void EndAtAnimal() => _screenCamera.EndLine(Line, OnPage(drawerDrag.Time));

    private void FillShape(float progress)
    {
        Begin(progress);
        // Arguments are evaluated left to right, so Paint gets the old progress before it is
        // overwritten: from 0.8, ticks at 0.85 and 0.9 paint 0.8 to 0.85, then 0.85 to 0.9.
        Tween.To(Node, progress, 1, FillDuration, time => Paint(progress, progress = time))
            .Eased(Ease.Linear)
            .OnComplete(() =>
            {
                _screenCamera.EndLine(Line, OnPage(1));
                OnShapeComplete.Dispatch();
            })
            .Replacing(ref _fillTweener);
    }

    private void Begin(float time) =>
        _screenCamera.BeginLine(_screenCamera.LineConfig, Line, OnPage(time), checkInteraction: true);

    // In small steps, so that the paint keeps to the curve however far the animal has leapt.
    private void Paint(float from, float to)
    {
        // A move from 0.25 to 0.5 takes 12 steps, and no movement takes none. Counting starts at 1
        // because the line already reaches the starting point; the last step lands on the target.
        var steps = MathF.Ceiling(MathF.Abs(to - from) * PointsPerCurve);
        for (var step = 1; step <= steps; step++)
            _screenCamera.ContinueLine(Line, OnPage(float.Lerp(from, to, step / steps)), checkBounds: true);
    }

    private Vector2 OnPage(float time) => _screenCamera.Canvas.Node.ToLocal(drawerDrag.Bezier.Evaluate(time));
}
