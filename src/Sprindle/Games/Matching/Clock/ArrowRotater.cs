using Sprindle.Games.Framework.Completion;
using Sprindle.Toolkit.DragDrop.Drag;

namespace Sprindle.Games.Matching.Clock;

/// <summary>
/// A hand of the clock, which turns with the finger and, let go, snaps to the nearest mark of the face. Its reading goes to
/// the displayer once it has come to rest.
/// </summary>
public sealed class ArrowRotater(ArrowType arrowType, HourDisplayer displayer) : Component, IBeginDrag, IDragging, IEndDrag
{
    private const float CircleGrad = 360;

    private float _angleOffset;
    private Tween? _rotateTweener, _shakeTweener;

    /// <summary>The snap step in degrees: an hour on the hour hand, five minutes on the minute hand.</summary>
    public float HourCoefficient { get; init; } = 30;

    public float TurnDuration { get; init; } = 0.2f;

    public ArrowType ArrowType => arrowType;

    /// <summary>The angle from twelve, clockwise, at which it stands now.</summary>
    public float ClockAngle => Mathf.Repeat(CircleGrad - Node.LocalRotation, CircleGrad);

    public bool IsTurning => _rotateTweener is { IsAlive: true };

    public void BeginDrag(PointerEvent pointer)
    {
        Still();
        // Measured from where the finger came down: a drag begins only once it has moved off.
        _angleOffset = Node.Rotation - AngleTowards(pointer.PressWorld);
    }

    public void Dragging(PointerEvent pointer) => Node.Rotation = AngleTowards(pointer.World) + _angleOffset;

    public void EndDrag(PointerEvent pointer)
    {
        Lerp();
        Signals.Get<GameCompleteSignal>().Dispatch();
    }

    /// <summary>
    /// Snaps to the nearest mark; half a step exactly snaps back. The hour hand stands past its mark by the minutes that the
    /// minute hand shows, as on a real clock: it snaps to where its nearest hour would put it, and reads that hour.
    /// </summary>
    public void Lerp()
    {
        var past = arrowType == ArrowType.Hour ? displayer.CurrentMinute * 0.5f : 0;
        var z = Mathf.Repeat(Node.LocalRotation + past, CircleGrad);
        var r = z % HourCoefficient;
        var target = r > HourCoefficient * 0.5f ? z + (HourCoefficient - r) : z - r;
        Rotate(target - past);
    }

    /// <summary>Turns the short way to a rotation, and reports the reading on arrival. A newer turn silences this one.</summary>
    public void Rotate(float angle)
    {
        Still();
        _rotateTweener = Node.RotateLocalTo(angle, TurnDuration)
            .OnComplete(() => displayer.ShowTime(arrowType, ClockAngle));
    }

    /// <summary>Back to twelve at once, and the reading with it.</summary>
    public void RotateToZero()
    {
        Still();
        Node.LocalRotation = 0;
        displayer.ShowTime(arrowType, ClockAngle);
    }

    /// <summary>Swings about where it rests and comes back there. A hand on its way to a mark is left to arrive.</summary>
    public void Wiggle(float degrees, float duration, int vibrato, float elasticity)
    {
        if (IsTurning)
            return;

        _shakeTweener?.Kill();
        _shakeTweener = Node.PunchRotation(degrees, duration, vibrato, elasticity);
    }

    protected override void Enabled() => Listen<LevelEndSignal>(RotateToZero);

    private void Still()
    {
        _rotateTweener?.Kill();
        _shakeTweener?.Kill();
    }

    private float AngleTowards(Vector2 world)
    {
        var towards = world - Node.Position;
        return MathF.Atan2(towards.Y, towards.X) * 57.29578f;
    }
}
