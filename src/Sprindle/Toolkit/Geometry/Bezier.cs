namespace Sprindle.Toolkit.Geometry;

/// <summary>A cubic curve from <see cref="P1"/> to <see cref="P4"/> that can find the time nearest to a point.</summary>
public sealed class Bezier : Component
{
    private const int Samples = 10;
    private const int Refinements = 4;

    public Vector2 P1 { get; set; }

    public Vector2 P2 { get; set; }

    public Vector2 P3 { get; set; }

    public Vector2 P4 { get; set; }

    public void SetPoints(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4) => (P1, P2, P3, P4) = (p1, p2, p3, p4);

    public Vector2 Evaluate(float time)
    {
        var t = Mathf.Clamp01(time);
        var (a, b, c) = (-P1 + 3 * (P2 - P3) + P4, 3 * (P1 + P3) - 6 * P2, 3 * (P2 - P1));
        return ((a * t + b) * t + c) * t + P1;
    }

    /// <summary>The time, among <paramref name="steps"/> samples of [start, end), whose point is nearest.</summary>
    public float CPOB(Vector2 point, float start, float end, int steps)
    {
        (start, end) = (Mathf.Clamp01(start), Mathf.Clamp01(end));
        var (nearest, bestDistance) = (0f, float.MaxValue);
        for (var i = 0; i < steps; i++)
        {
            var time = start + (end - start) / steps * i;
            if (Vector2.DistanceSquared(Evaluate(time), point) is var distance && distance < bestDistance)
                (nearest, bestDistance) = (time, distance);
        }

        return nearest;
    }

    /// <summary>Stays just short of 1 even beyond the end, since no window samples its own end.</summary>
    public float ClosestTimeOnBezier(Vector2 point)
    {
        var time = CPOB(point, 0, 1, Samples);
        var reach = 1f / Samples;
        for (var i = 0; i < Refinements; i++, reach /= Samples - 1)
            time = CPOB(point, time - reach, time + reach, Samples);
        return time;
    }

    public Vector2 ClosestPointOnBezier(Vector2 point) => Evaluate(ClosestTimeOnBezier(point));
}
