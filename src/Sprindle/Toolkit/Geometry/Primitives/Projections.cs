namespace Sprindle.Toolkit.Geometry.Primitives;

/// <summary>Where a point lies along a segment's line.</summary>
public enum SegmentSide { Within, BeforeStart, BeyondEnd }

/// <summary>Projections on lines and segments, and the crossings found through them.</summary>
public static class VectorExtension
{
    /// <summary>The vector's length, or 0 when that is no more than <paramref name="epsilon"/>.</summary>
    public static float GetNormalizedValue(this Vector2 vector, float epsilon) => vector.Length() > epsilon ? vector.Length() : 0;

    /// <summary>Whether <paramref name="c"/> is ahead of a and no further from it than b; it need not be on the line.</summary>
    public static bool IsBetween(Vector2 a, Vector2 b, Vector2 c) => PointOnWhichSideOfLineSegment(a, b, c) == SegmentSide.Within;

    /// <param name="lineVec">The line's direction, of length 1.</param>
    public static Vector2 ProjectPointOnLine(Vector2 linePoint, Vector2 lineVec, Vector2 point) =>
        linePoint + lineVec * Vector2.Dot(point - linePoint, lineVec);

    public static SegmentSide PointOnWhichSideOfLineSegment(Vector2 p1, Vector2 p2, Vector2 point) =>
        Vector2.Dot(point - p1, p2 - p1) <= 0 ? SegmentSide.BeforeStart
        : Vector2.DistanceSquared(p1, point) <= Vector2.DistanceSquared(p1, p2) ? SegmentSide.Within
        : SegmentSide.BeyondEnd;

    public static Vector2 ProjectPointOnLineSegment(Vector2 p1, Vector2 p2, Vector2 point)
    {
        var projected = ProjectPointOnLine(p1, Heading(p1, p2), point);
        return PointOnWhichSideOfLineSegment(p1, p2, projected) switch
        {
            SegmentSide.Within => projected,
            SegmentSide.BeforeStart => p1,
            _ => p2,
        };
    }

    /// <returns>False for parallel lines.</returns>
    public static bool ClosestPointsOnTwoLines(
        out Vector2 closestPointLine1, out Vector2 closestPointLine2,
        Vector2 linePoint1, Vector2 lineVec1, Vector2 linePoint2, Vector2 lineVec2)
    {
        closestPointLine1 = closestPointLine2 = Vector2.Zero;
        var (a, b, e) = (lineVec1.LengthSquared(), Vector2.Dot(lineVec1, lineVec2), lineVec2.LengthSquared());
        var denominator = a * e - b * b;
        if (denominator == 0)
            return false;

        var (c, f) = (Vector2.Dot(lineVec1, linePoint1 - linePoint2), Vector2.Dot(lineVec2, linePoint1 - linePoint2));
        closestPointLine1 = linePoint1 + lineVec1 * ((b * f - c * e) / denominator);
        closestPointLine2 = linePoint2 + lineVec2 * ((a * f - c * b) / denominator);
        return true;
    }

    /// <summary>A crossing exactly at a segment's second point counts; one at its first does not.</summary>
    public static bool AreLineSegmentsCrossing(Vector2 a1, Vector2 a2, Vector2 b1, Vector2 b2) =>
        ClosestPointsOnTwoLines(out var onA, out var onB, a1, Heading(a1, a2), b1, Heading(b1, b2))
        && IsBetween(a1, a2, onA) && IsBetween(b1, b2, onB);

    public static bool AreLinesCrossing(LineSegment segment1, LineSegment segment2) =>
        AreLineSegmentsCrossing(segment1.LeftPoint, segment1.RightPoint, segment2.LeftPoint, segment2.RightPoint);

    private static Vector2 Heading(Vector2 from, Vector2 to) => from == to ? Vector2.Zero : Vector2.Normalize(to - from);
}
