/*
 * Tests whether a point lies in a polygon and finds where two segments cross, using plain
 * arithmetic without allocating.
 */
using Sprindle.Toolkit.Geometry.Primitives;

namespace Sprindle.Toolkit.Geometry;

/// <summary>Points in polygons, and where two segments meet.</summary>
public static class VectorExtension
{
    /// <summary>
    /// A fraction of the segment's length, not a distance: on a segment 100 long it leaves out
    /// 0.001 at each end.
    /// </summary>
    private const float EndMargin = 0.00001f;

    public static readonly Vector2 HalfVector = new(0.5f, 0.5f);

    public static Vector2 AddX(this Vector2 vector, float value) => vector with { X = vector.X + value };

    public static Vector2 SetX(this Vector2 vector, float value) => vector with { X = value };

    /// <summary>By the even-odd rule.</summary>
    public static bool IsPointInPolygon(this IReadOnlyList<Vector2> vertices, Vector2 point)
    {
        if (vertices.Count < 3)
            throw new ArgumentException($"Polygon with {vertices.Count} shouldn't be exist!");

        var inside = false;
        for (var i = 0; i < vertices.Count; i++)
        {
            var (previous, current) = (vertices[i == 0 ? vertices.Count - 1 : i - 1], vertices[i]);
            var (lo, hi) = current.X > previous.X ? (previous, current) : (current, previous);
            // True when the point's X lies above the edge's smaller X and up to its larger one. A
            // corner shared by edges over 0..2 and 2..4 thus counts once at X 2, and a vertical
            // edge never counts.
            var spansPoint = current.X < point.X == point.X <= previous.X;
            // Asks whether the point has a lower Y than the edge, without dividing; lo must be the
            // left end to keep the inequality's direction. For the edge (0,0) to (4,4) and the
            // point (2,1), 4 < 8 flips the result.
            if (spansPoint && (hi.X - lo.X) * (point.Y - lo.Y) < (point.X - lo.X) * (hi.Y - lo.Y))
                inside = !inside;
        }

        return inside;
    }

    public static Vector2? GetIntersectedPointInLines(LineSegment segment1, LineSegment segment2) =>
        GetIntersectedPointInLines(segment1.LeftPoint, segment1.RightPoint, segment2.LeftPoint, segment2.RightPoint, true);

    /// <summary>
    /// The crossing of two segments. One within a hair of an end never counts; the flag decides only the hair's own edge.
    /// </summary>
    public static Vector2? GetIntersectedPointInLines(
        Vector2 l1p1, Vector2 l1p2, Vector2 l2p1, Vector2 l2p2, bool shouldIncludeEndPoints)
    {
        var (first, second, apart) = (l1p2 - l1p1, l2p2 - l2p1, l1p1 - l2p1);
        var denominator = Cross(first, second);
        // Parallel segments, overlapping ones included, and those of no length have no single
        // crossing.
        if (denominator == 0)
            return null;

        // Each is the crossing's place along its own segment, from 0 to 1. For (0,0)-(4,0) and
        // (1,-1)-(1,3) both are 0.25, which gives (1,0).
        var (ua, ub) = (Cross(second, apart) / denominator, Cross(first, apart) / denominator);
        return Within(ua) && Within(ub) ? l1p1 + ua * first : null;

        bool Within(float u) =>
            shouldIncludeEndPoints ? u is >= EndMargin and <= 1 - EndMargin : u is > EndMargin and < 1 - EndMargin;

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }
}
