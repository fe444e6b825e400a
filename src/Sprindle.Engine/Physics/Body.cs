namespace Sprindle.Engine.Physics;

/// <summary>
/// Lets a node fall, bounce and roll, in world units. It is stopped by solid colliders if its node's own collider is solid.
/// All bodies weigh the same and none topples: enough for sweets and balls.
/// </summary>
public sealed class Body : Component
{
    private const float Gravity = 9.81f;

    // A resting body is left sunk in this far, so that its contact lasts instead of flickering.
    private const float Sink = 0.002f;

    private const float SlowestBounce = 1;

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }

    public float GravityScale { get; set; } = 1;

    /// <summary>Moved only by others, as while it is dragged; it still pushes bodies out of its way.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>The share of its speed that it keeps in a bounce.</summary>
    public float Bounciness { get; init; }

    /// <summary>How quickly the air slows it: at 1 it loses about two thirds of its speed in a second.</summary>
    public float Drag { get; init; }

    public float Friction { get; init; } = 0.4f;

    /// <summary>Whether a round body turns as it travels along what it touches.</summary>
    public bool Rolls { get; init; } = true;

    protected override void Enabled() => Physics.Current.Add(this);

    internal void Step(float seconds, Physics physics)
    {
        if (IsKinematic)
            return;

        Velocity = Velocity * MathF.Exp(-Drag * seconds) - new Vector2(0, Gravity * GravityScale * seconds);
        Node.Position += Velocity * seconds;
        Node.Rotation += AngularVelocity * seconds;
        if (Node.Find<Collider>() is not { IsSolid: true, IsRunning: true } own)
            return;

        var outline = own.Place();
        foreach (var solid in physics.Solids)
        {
            if (solid.Node == Node || !outline.IsNear(solid.Outline))
                continue;

            var depth = -outline.Separation(solid.Outline, out var away);
            if (depth <= 0)
                continue;

            physics.Bump(own, solid);
            var other = solid.Node.Find<Body>() is { IsRunning: true, IsKinematic: false } body ? body : null;
            Node.Position += away * MathF.Max(0, depth - Sink) * (other is null ? 1 : 0.5f);
            own.Place();
            Rebound(away, other, outline.Radius);
        }
    }

    private void Rebound(Vector2 away, Body? other, float radius)
    {
        var relative = Velocity - (other?.Velocity ?? default);
        var approach = -Vector2.Dot(relative, away);
        if (approach <= 0)
            return;

        var along = new Vector2(-away.Y, away.X);
        var slide = Vector2.Dot(relative, along);
        var grip = Friction * approach;
        var change = away * approach * (approach > SlowestBounce ? 1 + Bounciness : 1) - along * Math.Clamp(slide, -grip, grip);
        if (other is not null)
            other.Velocity -= change /= 2;
        Velocity += change;
        AngularVelocity = Rolls && radius > 0 ? float.RadiansToDegrees(Vector2.Dot(Velocity, along) / radius) : 0;
    }
}
