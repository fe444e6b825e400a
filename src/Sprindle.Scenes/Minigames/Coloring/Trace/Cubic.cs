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
            var samples = new Vector2[49];
            for (var step = 0; step < samples.Length; step++)
                samples[step] = curve.Evaluate(step / 48f);
            return samples;
        }
    }

    /// <remarks>
    /// Both by loops: a query over vectors is compiled on its first use, and these are first used as a symbol's page opens.
    /// </remarks>
    public float Length
    {
        get
        {
            var (samples, length) = (Samples, 0d);
            for (var i = 1; i < samples.Length; i++)
                length += Vector2.Distance(samples[i - 1], samples[i]);
            return (float)length;
        }
    }

    public static Cubic Straight(Vector2 from, Vector2 to) =>
        new(from, Vector2.Lerp(from, to, 1 / 3f), Vector2.Lerp(from, to, 2 / 3f), to);
}
