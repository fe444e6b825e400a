using Sprindle.Toolkit.Geometry;
using Sprindle.Toolkit.Geometry.Primitives;
using Geometry = Sprindle.Toolkit.Geometry.Primitives.VectorExtension;

namespace Sprindle.Minigames.RoomPets.Room.Surfaces;

public interface ISurfaceRadar
{
    List<ISurface> Find(IFootingCollider footingCollider, ContactFilter contactFilter);
}

/// <summary>A wider area that looks for surfaces near a footing that touches none.</summary>
public sealed class SurfaceRadar(Collider area) : Component, ISurfaceRadar
{
    public Collider Area => area;

    public List<ISurface> Find(IFootingCollider footingCollider, ContactFilter contactFilter)
    {
        area.Node.Position = footingCollider.Collider.Node.Position;
        return SurfacePositionFinder.ToSurfaces(area.Overlapping(contactFilter));
    }
}

public interface ISurfacePositionFinder
{
    /// <summary>The surface to land on and where the footing's middle is to go; none when nothing is near.</summary>
    (ISurface Surface, Vector2 Position)? Find(IFootingCollider footingCollider, ContactFilter contactFilter, Node? mover = null);
}

/// <summary>Chooses the surface that a dropped footing lands on, and pulls the footing into it where it sticks out.</summary>
public sealed class SurfacePositionFinder(ISurfaceRadar surfaceRadar) : ISurfacePositionFinder
{
    public const string SideWallTag = "SideWall";

    public (ISurface Surface, Vector2 Position)? Find(IFootingCollider footingCollider, ContactFilter contactFilter, Node? mover = null)
    {
        var footing = footingCollider.Collider;
        var overlapped = footing.Overlapping(contactFilter).Where(collider => !IsPartOf(collider, mover)).ToList();
        var obstacle = overlapped.FirstOrDefault(collider => collider.Tag == SideWallTag);
        var candidates = ToSurfaces(overlapped);
        // A top that the footing touches is what it was set on: the wall behind a cupboard and the floor round a low box
        // take in the whole footing, and so always overlap it more deeply.
        if (candidates.Where(surface => surface.SurfaceType == SurfaceType.Default).ToList() is { Count: > 0 } tops)
            candidates = tops;
        else if (candidates.Count == 0)
            candidates = surfaceRadar.Find(footingCollider, contactFilter).Where(surface => !IsPartOf(surface.AreaCollider, mover)).ToList();

        if (FindNearestAppropriateSurface(candidates, footing) is not { } surface)
            return null;

        if (obstacle is null && IsFootingVerticesInsideSurface(footing, surface))
            return (surface, footingCollider.FootingPosition);

        return (surface, surface.SurfaceType switch
        {
            SurfaceType.Wall => GetAlignedPositionForWallSurface((BoxCollider)surface.AreaCollider, footing),
            SurfaceType.Floor => GetAlignedPositionForFloorSurface(footing, surface.AreaCollider, obstacle),
            SurfaceType.Default => GetAlignedPositionForFloorSurface(footing, surface.AreaCollider, null),
            _ => throw new ArgumentException("Surface is not valid!"),
        });
    }

    public static List<ISurface> ToSurfaces(IEnumerable<Collider> colliders) =>
        [.. colliders.Select(collider => collider.Node.Find<ISurface>()).OfType<ISurface>()];

    /// <summary>The deepest overlap counts as nearest; the first of equals wins.</summary>
    public static ISurface? FindNearestAppropriateSurface(IEnumerable<ISurface> candidates, Collider footing)
    {
        ISurface? nearest = null;
        var best = float.MaxValue;
        foreach (var candidate in candidates)
        {
            var distance = candidate.AreaCollider.DistanceTo(footing);
            if (distance < best)
                (nearest, best) = (candidate, distance);
        }

        return nearest;
    }

    /// <summary>
    /// The outline of a surface or a side wall, taken round it. A box's corners come in reading order, which, closed as they
    /// come, would cross in the middle.
    /// </summary>
    public static Vector2[] OutlineOf(Collider collider) => collider is BoxCollider box
        ? box.GetWorldColliderPoints() is var corners ? [corners[0], corners[1], corners[3], corners[2]] : []
        : collider.GetWorldColliderPoints();

    public static bool IsFootingVerticesInsideSurface(BoxCollider footing, ISurface surface)
    {
        var box = Rectangle.FromBoxCollider2D(footing);
        var outline = OutlineOf(surface.AreaCollider);
        return outline.IsPointInPolygon(box.BottomLeftPoint) && outline.IsPointInPolygon(box.BottomRightPoint);
    }

    public static Vector2 GetAlignedPositionForWallSurface(BoxCollider wall, BoxCollider footing)
    {
        var (w, b) = (Rectangle.FromBoxCollider2D(wall), Rectangle.FromBoxCollider2D(footing));
        if (b.Top > w.Top)
            b.Location = b.Location with { Y = w.Top };
        else if (b.Bottom < w.Bottom)
            b.BottomLeftPoint = b.BottomLeftPoint with { Y = w.Bottom };

        var (left, right) = (w.LeftLineSegment.GetClosestPointOnLine(b.TopLeftPoint).X, w.RightLineSegment.GetClosestPointOnLine(b.TopLeftPoint).X);
        if (b.Left < left)
            b.Location = b.Location with { X = left };
        else if (b.Right > right)
            b.BottomRightPoint = b.BottomRightPoint with { X = right };

        return b.MidPoint;
    }

    /// <summary>
    /// Pulls a footing that sticks out of a floor back onto its nearest edge, never across a side wall; the result is the
    /// middle of the footing's bottom edge.
    /// </summary>
    public static Vector2 GetAlignedPositionForFloorSurface(BoxCollider footing, Collider area, Collider? obstacle) =>
        AlignOnFloor(footing, area, obstacle).Position;

    /// <summary>Every step of the floor alignment, for the placement's own debug view.</summary>
    public static FloorAlignment AlignOnFloor(BoxCollider footing, Collider area, Collider? obstacle)
    {
        var b = Rectangle.FromBoxCollider2D(footing);
        var outline = OutlineOf(area);
        var (bottomLeft, bottomRight) = (b.BottomLeftPoint, b.BottomRightPoint);
        var middle = b.BottomLineSegment.MidPoint;
        var nearest = area.ClosestPoint(middle);
        var edge = GetClosestLine(ConvertToLineSegments(outline), nearest);
        var (toLeft, toRight) = (edge.GetClosestPointOnLine(bottomLeft), edge.GetClosestPointOnLine(bottomRight));
        var (inLeft, inRight) = (outline.IsPointInPolygon(bottomLeft), outline.IsPointInPolygon(bottomRight));
        var step = new FloorAlignment(outline, edge, nearest, toLeft, toRight, inLeft, inRight);

        var mustMove = !(inLeft && inRight) || AreCrossingObstacle(obstacle, b);
        if (!mustMove)
            return step with { Position = b.BottomLineSegment.MidPoint };

        if (inLeft || inRight)
        {
            if (inLeft)
            {
                b.BottomRightPoint = toRight;
                if (AreCrossingObstacle(obstacle, b))
                    b.BottomLeftPoint = toLeft;
            }
            else
            {
                b.BottomLeftPoint = toLeft;
                if (AreCrossingObstacle(obstacle, b))
                    b.BottomRightPoint = toRight;
            }
        }
        else
        {
            var fromLeftIsFarther = Vector2.Distance(nearest, bottomLeft) > Vector2.Distance(nearest, bottomRight);
            if (fromLeftIsFarther)
                b.BottomLeftPoint = toLeft;
            else
                b.BottomRightPoint = toRight;

            if (edge.IsHorizontal())
            {
                if (edge.Length <= b.BottomLineSegment.Length)
                {
                    b.BottomPoint = edge.MidPoint;
                    step = step with { Centred = edge.MidPoint };
                }
                else if (!edge.Contains(fromLeftIsFarther ? b.BottomRightPoint : b.BottomLeftPoint))
                {
                    var shift = b.BottomLineSegment.Length - Vector2.Distance(toLeft, toRight);
                    b.X += fromLeftIsFarther ? -shift : shift;
                }
            }
        }

        return step with { Position = b.BottomLineSegment.MidPoint, Moved = b };
    }

    public static LineSegment GetClosestLine(IReadOnlyList<LineSegment> lines, Vector2 point)
    {
        var (closest, best) = (lines[0], float.MaxValue);
        foreach (var line in lines)
        {
            var distance = line.DistanceFromPoint(point);
            if (best > distance)
                (closest, best) = (line, distance);
        }

        return closest;
    }

    public static List<LineSegment> ConvertToLineSegments(IReadOnlyList<Vector2> points) =>
        [.. points.Select((point, i) => new LineSegment(point, points[(i + 1) % points.Count]))];

    public static bool AreCrossingObstacle(Collider? obstacle, Rectangle box) =>
        obstacle is not null && ConvertToLineSegments(OutlineOf(obstacle)).Exists(line => Geometry.AreLinesCrossing(line, box.BottomLineSegment));

    private static bool IsPartOf(Collider collider, Node? mover) => mover is not null && collider.Node.IsUnder(mover);
}

/// <summary>The steps of one floor alignment: the outline, its nearest edge and the points found on it.</summary>
public sealed record FloorAlignment(
    IReadOnlyList<Vector2> Outline, LineSegment Edge, Vector2 Nearest, Vector2 ToLeft, Vector2 ToRight, bool InLeft, bool InRight)
{
    public Vector2 Position { get; init; }

    /// <summary>The box where it was moved to, if it was.</summary>
    public Rectangle? Moved { get; init; }

    /// <summary>The middle of a short horizontal edge that the box was centred on.</summary>
    public Vector2? Centred { get; init; }
}
