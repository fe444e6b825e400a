using Sprindle.Toolkit.DragDrop.Drag;
using Sprindle.Toolkit.Effects.Particles;
using Sprindle.Toolkit.Geometry;

namespace Sprindle.Minigames.Coloring.Trace;

/// <summary>Moves the animal along the current curve after the finger, and decides when the curve is done.</summary>
public sealed class DrawerDrag(DragEvents dragHandler) : Component
{
    private TraceStateSetter _symbol = null!;
    private bool _completeWithClick;
    private float _maxMovedPosition;

    /// <summary>The animal has gone from one time of the curve to another.</summary>
    public event Action<float, float>? OnMoved;

    /// <summary>The animal has reached the curve's end and, still held, goes on into the next.</summary>
    public event Action? OnRunOn;

    /// <summary>The finger was lifted.</summary>
    public event Action? OnTraceEnd;

    /// <summary>It was lifted far enough along: at this time of the curve.</summary>
    public event Action<float>? OnTraceComplete;

    /// <summary>The share of the way to the finger that is covered at each move.</summary>
    public float MoveSpeed { get; init; } = 0.2f;

    /// <summary>The animal does not leap after a finger that is further along the curve than this.</summary>
    public float MaxTouchThreshold { get; init; } = 0.5f;

    /// <summary>In the world. A finger this near is always followed: a fast hand crosses half a short curve at once.</summary>
    public float CatchUpDistance { get; init; }

    /// <summary>In the world. So near to the end counts too: a fifth of a short curve is less than a hand wobbles.</summary>
    public float ArrivalDistance { get; init; }

    public float MinDistanceToComplete { get; init; } = 0.2f;

    /// <summary>Where the animal is on the curve, from 0 to 1.</summary>
    public float Time { get; private set; }

    public Bezier Bezier { get; private set; } = null!;

    private bool IsNearlyDone => _maxMovedPosition >= 1 - MinDistanceToComplete
        || Vector2.Distance(Bezier.Evaluate(_maxMovedPosition), Bezier.P4) < ArrivalDistance;

    protected override void Created() =>
        (_symbol, Bezier) = (Node.FindAbove<TraceStateSetter>()!, Node.FindAbove<BezierInitializator>()!.Bezier);

    protected override void Enabled()
    {
        Subscribe(() => dragHandler.OnDragging += Drag, () => dragHandler.OnDragging -= Drag);
        Subscribe(() => dragHandler.PointerUp += Release, () => dragHandler.PointerUp -= Release);
        Listen<StateSetupSignal, bool>(OnTraceSetup);
    }

    private void OnTraceSetup(bool completeWithClick) =>
        (_completeWithClick, _maxMovedPosition, Time) = (completeWithClick, 0, 0);

    private void Drag(PointerEvent pointer)
    {
        if (pointer.Hit?.Tag is not (TraceConstants.TraceArea or TraceConstants.DrawerTag))
            return;

        Follow(pointer.World);
        while (HasTurnedIntoNext(pointer.World))
        {
            MoveTo(1);
            OnRunOn?.Invoke();
            Follow(pointer.World);
        }
    }

    private void Follow(Vector2 finger)
    {
        var target = Bezier.ClosestTimeOnBezier(finger);
        if (MathF.Abs(target - Time) <= MaxTouchThreshold || Vector2.Distance(finger, Node.Position) <= CatchUpDistance)
            MoveTo(float.Lerp(Time, target, MoveSpeed));
    }

    private bool HasTurnedIntoNext(Vector2 finger)
    {
        float DistanceTo(Bezier curve) => Vector2.Distance(finger, curve.ClosestPointOnBezier(finger));

        // With a little slack, for at the joint itself, and where a stroke doubles back, the two are equally near.
        return IsNearlyDone && _symbol.CurrentShape?.RunsOnInto is { } next
            && DistanceTo(next.Curve) <= DistanceTo(Bezier) + 0.01f;
    }

    private void MoveTo(float time)
    {
        var from = Time;
        (Time, _maxMovedPosition, Node.Position) = (time, MathF.Max(_maxMovedPosition, time), Bezier.Evaluate(time));
        OnMoved?.Invoke(from, time);
    }

    private void Release(PointerEvent pointer)
    {
        OnTraceEnd?.Invoke();
        if (!IsNearlyDone && !_completeWithClick)
            return;

        OnTraceComplete?.Invoke(_maxMovedPosition);
        Signals.Get<CanShowParticleSignal>().Dispatch();
    }
}
