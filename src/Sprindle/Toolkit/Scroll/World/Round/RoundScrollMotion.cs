/*
 * Turns a wheel of items by changing the rotation of its root, in degrees, which the three
 * behaviours share. Dragging sets the rotation from the finger, inertia measures the resulting
 * turn frame by frame and can carry it on, and snapping tweens it to a multiple of the pitch
 * between items.
 */
namespace Sprindle.Toolkit.Scroll.World.Round;

/// <summary>Turns the root as the finger moves along the axis.</summary>
public sealed class RoundScrollMoveBehaviour(RoundScrollConfiguration configuration) : ScrollBehaviour, IScrollBegin, IScrolling
{
    private float _scrollStartPosition;
    private float _contentScrollStartRotation;

    /// <summary>Degrees for each world unit.</summary>
    public float MoveSpeed { get; init; } = 2;

    public void ScrollBegin(Vector2 position) =>
        (_scrollStartPosition, _contentScrollStartRotation) = (configuration.Along(position), Root.Rotation);

    /// <summary>
    /// Works from the rotation at the start of the drag, so errors don't build up: 10 units along
    /// the axis turn the root back 20 degrees at the default speed.
    /// </summary>
    public void Scrolling(Vector2 position) =>
        Root.Rotation = _contentScrollStartRotation - (configuration.Along(position) - _scrollStartPosition) * MoveSpeed;
}

public sealed class RoundScrollInertiaBehaviour() : BaseInertiaBehaviour(maxVelocity: 30), IScrollBegin, IScrollEnd
{
    private bool _isScrolling;
    private float _previousRotation;

    public void ScrollBegin(Vector2 position) => (_isScrolling, Velocity, _previousRotation) = (true, 0, Root.Rotation);

    public void ScrollEnd(Vector2 position) => _isScrolling = false;

    public override void InertiaScrollMove(Action? onComplete) => Glide(Velocity, onComplete);

    protected override void Advance(float distance) => Root.Rotation += distance;

    protected override void LateUpdate()
    {
        // Velocity is degrees per frame. DeltaAngle takes the short way round, so 350 to 10 counts
        // as 20. After ScrollEnd the last value stays for the glide.
        if (_isScrolling)
            (Velocity, _previousRotation) = (Mathf.DeltaAngle(_previousRotation, Root.Rotation), Root.Rotation);
    }
}

/// <summary>Turns the root until an item stands upright.</summary>
public sealed class RoundScrollSnapBehaviour(RoundScrollConfiguration configuration)
    : ScrollTweenBehaviour(Ease.OutBack), IScrollStep
{
    private float _target;

    /// <summary>Degrees a second.</summary>
    public float SnapSpeed { get; init; } = 5;

    public float MinSnapDuration { get; init; } = 0.2f;

    private float Pitch => configuration.RotationBetweenContents;

    /// <summary>
    /// With a pitch of 30, a rotation of 50 is 20 past a stop and goes on to 60, while 40 goes back
    /// to 30.
    /// </summary>
    private float NearestStop =>
        Root.Rotation % Pitch is var past && past > Pitch / 2 ? Root.Rotation - past + Pitch : Root.Rotation - past;

    public void SnapMove(Action? onComplete) =>
        TurnTo(NearestStop, MathF.Max(MathF.Abs(NearestStop - Root.Rotation) / SnapSpeed, MinSnapDuration), onComplete);

    /// <summary>
    /// Counts from the target while a turn is running, so quick steps add up rather than restart
    /// from a halfway angle.
    /// </summary>
    public void Step(int direction) =>
        TurnTo((IsMoving ? _target : NearestStop) + direction * Pitch, 2 * MinSnapDuration, onComplete: null);

    protected override void Move(Action onComplete) => SnapMove(onComplete);

    private void TurnTo(float degrees, float seconds, Action? onComplete) =>
        Play(Root.RotateTo(_target = degrees, seconds), onComplete);
}
