using Sprindle.Toolkit.Geometry;

namespace Sprindle.Scenes.Minigames.Coloring.Trace;

/// <summary>A cubic curve of a stroke.</summary>
public sealed record Cubic(params Vector2[] Points)
{
    public Vector2 Start => Points[0];

    public Vector2 End => Points[3];

    /// <summary>Close-set points from its start to its end.</summary>
    public Vector2[] Samples
    {
        get
        {
            var curve = new Bezier { P1 = Start, P2 = Points[1], P3 = Points[2], P4 = End };
            return [.. Enumerable.Range(0, 49).Select(step => curve.Evaluate(step / 48f))];
        }
    }

    public float Length => Samples is var samples ? samples.Zip(samples.Skip(1), Vector2.Distance).Sum() : 0;

    public static Cubic Straight(Vector2 from, Vector2 to) =>
        new(from, Vector2.Lerp(from, to, 1 / 3f), Vector2.Lerp(from, to, 2 / 3f), to);
}
