namespace Sprindle.ParentalZone.OnBoarding.Welcome;

/// <summary>Flies its node along these legs, once. Turning and moving each keep their own time.</summary>
public sealed class ButterflyAnimation(params ButterflyAnimation.Leg[] legs) : Component
{
    protected override void Started()
    {
        var (moves, turns) = (Node.Sequence(), Node.Sequence());
        foreach (var leg in legs)
        {
            moves.Append(Node.MoveLocalTo(leg.Position, leg.MoveDuration));
            turns.Append(Node.RotateLocalTo(leg.Rotation, leg.RotationDuration));
        }
    }

    public sealed record Leg(Vector2 Position, float MoveDuration, float Rotation, float RotationDuration);
}
