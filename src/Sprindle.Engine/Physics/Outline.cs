/*
 * Keeps a collider's shape in world coordinates and answers containment, nearest-point and
 * separation queries on it. Place must run first, as the queries read the stored points and fail
 * on an empty chain. Overlaps rules out distant pairs by their upright boxes, then leaves the
 * decision to Separation, which uses edge normals where two chains interlock and nearest points
 * otherwise.
 */
namespace Sprindle.Engine.Physics;

/// <summary>A collider's shape in the world: a chain of points, closed or open, thickened by a radius.</summary>
internal sealed class Outline
{
    public Vector2[] Points { get; private set; } = [];

    public float Radius { get; private set; }

    public bool IsClosed { get; private set; }

    public Vector2 Min { get; private set; }

    public Vector2 Max { get; private set; }

    /// <summary>
    /// A single point counts as one edge, from itself to itself, so a circle passes through the
    /// same loops. An open chain of 3 points has 2 edges, a closed one 3.
    /// </summary>
    private int EdgeCount => IsClosed ? Points.Length : Math.Max(1, Points.Length - 1);

    public void Place(ReadOnlySpan<Vector2> local, Matrix3x2 toWorld, bool closed, float radius = 0)
    {
        if (Points.Length != local.Length)
            Points = new Vector2[local.Length];

        (IsClosed, Radius, Min, Max) = (closed, radius, new(float.MaxValue), new(float.MinValue));
        for (var i = 0; i < local.Length; i++)
        {
            var point = Points[i] = Vector2.Transform(local[i], toWorld);
            (Min, Max) = (Vector2.Min(Min, point - new Vector2(radius)), Vector2.Max(Max, point + new Vector2(radius)));
        }
    }

    public bool Contains(Vector2 point) => Encloses(point) || Vector2.Distance(NearestOnChain(point), point) <= Radius;

    /// <summary>
    /// With radius 2 around the origin, (5, 0) gives (2, 0); a point nearer than the radius comes
    /// back unchanged.
    /// </summary>
    public Vector2 ClosestPoint(Vector2 point) =>
        Encloses(point) ? point : Mathf.MoveTowards(NearestOnChain(point), point, Radius);

    public bool IsNear(Outline other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public bool Overlaps(Outline other) => IsNear(other) && Separation(other, out _) <= 0;

    /// <summary>
    /// The gap to <paramref name="other"/>, negative by the depth of an overlap, and the way to move to widen it.
    /// </summary>
    public float Separation(Outline other, out Vector2 away)
    {
        // While no edges cross, one point of a chain is enough to tell whether the whole chain
        // lies inside the other.
        var isInside = Encloses(other.Points[0]) || other.Encloses(Points[0]);
        if (Points.Length > 1 && other.Points.Length > 1 && (isInside || Crosses(other)))
        {
            var (mine, theirs) = (ShallowestExit(other, out var myAxis), other.ShallowestExit(this, out var theirAxis));
            // Each exit is a move for the outline it was asked of, so the other's is negated to
            // become a move for this one.
            away = mine <= theirs ? myAxis : -theirAxis;
            return -MathF.Min(mine, theirs);
        }

        // The closest pair includes a corner of one chain, but it can be either's, so both
        // directions are measured.
        var offset = ShortestOffsetFrom(other);
        if (-other.ShortestOffsetFrom(this) is var back && back.LengthSquared() < offset.LengthSquared())
            offset = back;

        var length = offset.Length();
        // From inside, the offset points deeper, so it is turned round. A circle of radius 1
        // centred 0.5 within a box's edge gives -0.5 - 1 = -1.5.
        var sign = isInside ? -1 : 1;
        away = length > 0 ? offset / length * sign : Vector2.UnitY;
        return length * sign - Radius - other.Radius;
    }

    private (Vector2 A, Vector2 B) Edge(int i) => (Points[i], Points[(i + 1) % Points.Length]);

    private bool Encloses(Vector2 point)
    {
        var inside = false;
        for (var i = 0; IsClosed && i < Points.Length; i++)
        {
            var (a, b) = Edge(i);
            // Each edge crossed to the right flips the answer. The one-sided comparison counts a
            // shared corner once and skips level edges, which would divide by zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
        }

        return inside;
    }

    private Vector2 NearestOnChain(Vector2 point)
    {
        var nearest = Points[0];
        for (var i = 0; i < EdgeCount; i++)
        {
            var (a, b) = Edge(i);
            // Clamping keeps the candidate on the edge: from (0, 0) to (4, 0), the point (6, 3)
            // gives 24 / 16, held to 1, so (4, 0).
            var candidate = a == b ? a : a + (b - a) * Mathf.Clamp01(Vector2.Dot(point - a, b - a) / (b - a).LengthSquared());
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(nearest, point))
                nearest = candidate;
        }

        return nearest;
    }

    private Vector2 ShortestOffsetFrom(Outline other)
    {
        var shortest = new Vector2(float.MaxValue);
        foreach (var point in Points)
        {
            if (point - other.NearestOnChain(point) is var offset && offset.LengthSquared() < shortest.LengthSquared())
                shortest = offset;
        }

        return shortest;
    }

    private bool Crosses(Outline other)
    {
        for (var i = 0; i < EdgeCount; i++)
        {
            for (var j = 0; j < other.EdgeCount; j++)
            {
                var ((a, b), (c, d)) = (Edge(i), other.Edge(j));
                // Edges that only touch give a product of 0 and do not count as crossing.
                if (Side(a, b, c) * Side(a, b, d) < 0 && Side(c, d, a) * Side(c, d, b) < 0)
                    return true;
            }
        }

        return false;

        static float Side(Vector2 a, Vector2 b, Vector2 point) => (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);
    }

    // Exact for convex shapes; for a concave one it is the depth into its hull.
    private float ShallowestExit(Outline other, out Vector2 away)
    {
        var shallowest = float.MaxValue;
        away = Vector2.UnitY;
        for (var i = 0; i < EdgeCount; i++)
        {
            var (a, b) = Edge(i);
            if (a == b)
                continue;

            var axis = Vector2.Normalize(new(a.Y - b.Y, b.X - a.X));
            var (mine, theirs) = (Extent(axis), other.Extent(axis));
            // If this spans 0 to 4 and the other 3 to 10, forwards is 10 and backwards 1, so the
            // exit is 1 against the axis.
            var (forwards, backwards) = (theirs.Max - mine.Min, mine.Max - theirs.Min);
            if (MathF.Min(forwards, backwards) < shallowest)
                (shallowest, away) = forwards <= backwards ? (forwards, axis) : (backwards, -axis);
        }

        return shallowest;
    }

    private (float Min, float Max) Extent(Vector2 axis)
    {
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var point in Points)
            (min, max) = (MathF.Min(min, Vector2.Dot(point, axis)), MathF.Max(max, Vector2.Dot(point, axis)));
        return (min, max);
    }
}
