namespace Sprindle.Engine.Particles;

/// <summary>The bounds of a random draw. Written as <c>(min, max)</c>, or as one number.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float Draw(Random random) => random.Between(Min, Max);
}

public enum ParticleShape { Dot, Ring, Star, Sparkle, Confetti }

/// <summary>One particle in flight, in world units.</summary>
public record struct Particle(Vector2 Position, Vector2 Velocity, float Size, float Rotation, float Spin, Color Color, float Life)
{
    public float Age { get; set; }

    /// <summary>The seconds it has left.</summary>
    public float Remaining { readonly get => Life - Age; set => Age = Life - value; }

    internal bool IsInTrigger { get; set; }
}
