/*
 * Holds two ends sorted by X and derives the segment's measures from them, leaving projection and
 * containment to the VectorExtension of this same namespace.
 */
namespace Sprindle.Toolkit.Geometry.Primitives;

/// <summary>A segment whose ends are kept in order from left to right.</summary>
public readonly record struct LineSegment
{
    private const float Epsilon = 1.1920929e-7f;

    /// <summary>
    /// Ends with equal X keep the order given, so a vertical segment's LeftPoint is simply the
    /// first argument.
    /// </summary>
    public LineSegment(Vector2 a, Vector2 b) => (LeftPoint, RightPoint) = a.X > b.X ? (b, a) : (a, b);

    public Vector2 LeftPoint { get; }

    public Vector2 RightPoint { get; }

    public Vector2 P0 => LeftPoint;

    public Vector2 P1 => RightPoint;

    /// <summary>
    /// Runs from right to left, opposite to Vector: for (0,0) and (3,4) it is (-3,-4), and Extent
    /// is 2.5.
    /// </summary>
    public Vector2 Direction => LeftPoint - RightPoint;

    public Vector2 Vector => RightPoint - LeftPoint;

    public Vector2 MidPoint => (LeftPoint + RightPoint) * 0.5f;

    public float Extent => Direction.GetNormalizedValue(Epsilon) / 2;

    public float Length => Vector.Length();

    /// <summary>
    /// A vertical segment yields infinity and one of no length NaN, so both answer false.
    /// </summary>
    public bool IsHorizontal() => Vector.Y / Vector.X == 0;

    /// <summary>
    /// The right end counts as contained, the left end does not.
    /// </summary>
    public bool Contains(Vector2 point) => VectorExtension.IsBetween(LeftPoint, RightPoint, point);

    public Vector2 GetClosestPointOnLine(Vector2 point) =>
        VectorExtension.ProjectPointOnLineSegment(LeftPoint, RightPoint, point);

    public float GetDistanceFromPointToLine(Vector2 point) => Vector2.Distance(point, GetClosestPointOnLine(point));

    public float DistanceFromPoint(Vector2 point) => GetDistanceFromPointToLine(point);
}
