/*
 * Models an upright rectangle in a space where Y grows upwards, storing only its top-left corner
 * and its size. Other edges, corners and segments are worked out from those four numbers on each
 * read, so they follow a move. The size has no setter; setting a corner or midpoint converts that
 * point to the matching top-left and writes it through Location. FromBoxCollider2D builds a
 * rectangle from a collider's world edges.
 */
using Sprindle.Toolkit.Geometry.Primitives;

namespace Sprindle.Toolkit.Geometry;

public readonly record struct Size(float Width, float Height)
{
    /// <summary>
    /// Equal sizes hash alike, but fractions are dropped, so widths 1.2 and 1.9 both count as 1 and
    /// only the record's equality tells them apart.
    /// </summary>
    public override int GetHashCode() => (int)Width ^ (int)Height;

    public override string ToString() => $"{{Width={Width}, Height={Height}}}";
}

/// <summary>An upright rectangle that hangs from its top-left corner. Setting one of its points moves it whole.</summary>
public record struct Rectangle
{
    public Rectangle(Vector2 upperLeft, Size size) => (X, Y, Width, Height) = (upperLeft.X, upperLeft.Y, size.Width, size.Height);

    public float X { get; set; }

    public float Y { get; set; }

    public float Width { get; }

    public float Height { get; }

    public readonly float Left => X;

    public readonly float Top => Y;

    public readonly float Right => X + Width;

    /// <summary>
    /// Subtracted because Y grows upwards: a top of 5 and a height of 2 put the bottom at 3.
    /// </summary>
    public readonly float Bottom => Y - Height;

    public Vector2 Location
    {
        readonly get => new(X, Y);
        set => (X, Y) = (value.X, value.Y);
    }

    public readonly Vector2 TopLeftPoint => Location;

    public readonly Vector2 TopRightPoint => new(Right, Top);

    public Vector2 BottomLeftPoint
    {
        readonly get => new(Left, Bottom);
        set => Location = value + new Vector2(0, Height);
    }

    public Vector2 BottomRightPoint
    {
        readonly get => new(Right, Bottom);
        set => Location = value + new Vector2(-Width, Height);
    }

    /// <summary>The middle of the bottom edge.</summary>
    public Vector2 BottomPoint
    {
        set => Location = value + new Vector2(-Width / 2, Height);
    }

    public Vector2 MidPoint
    {
        readonly get => new(X + Width / 2, Y - Height / 2);
        // Steps half a width left and half a height up to the corner: a 4 by 2 rectangle centred
        // on (0, 0) gets Location (-2, 1).
        set => Location = value + new Vector2(-Width / 2, Height / 2);
    }

    public readonly LineSegment TopLineSegment => new(TopLeftPoint, TopRightPoint);

    public readonly LineSegment BottomLineSegment => new(BottomLeftPoint, BottomRightPoint);

    public readonly LineSegment LeftLineSegment => new(TopLeftPoint, BottomLeftPoint);

    public readonly LineSegment RightLineSegment => new(TopRightPoint, BottomRightPoint);

    /// <summary>The box in the world, scaled with its node but taken as unturned.</summary>
    public static Rectangle FromBoxCollider2D(BoxCollider box)
    {
        var (left, right) = (Edge(-0.5f, 0).X, Edge(0.5f, 0).X);
        var (top, bottom) = (Edge(0, 0.5f).Y, Edge(0, -0.5f).Y);
        return new(new(left, top), new(right - left, top - bottom));

        // Takes x and y as fractions of the box's size from its centre, so -0.5 and 0.5 reach
        // opposite edges.
        Vector2 Edge(float x, float y) => box.Node.ToWorld(box.Offset + box.Size * new Vector2(x, y));
    }

    /// <summary>
    /// Clockwise from the bottom left, in a new list that later moves do not update.
    /// </summary>
    public readonly IReadOnlyList<PointAngle> GetPointAngles() =>
    [
        new(BottomLeftPoint, AngleType.BottomLeft),
        new(TopLeftPoint, AngleType.TopLeft),
        new(TopRightPoint, AngleType.TopRight),
        new(BottomRightPoint, AngleType.BottomRight),
    ];

    public override readonly int GetHashCode() => (int)(X + Y + Width + Height);

    public override readonly string ToString() => $"{{X={X},Y={Y},Width={Width},Height={Height}}}";
}

/// <summary>A corner of a rectangle.</summary>
public enum AngleType { None, BottomLeft, TopLeft, TopRight, BottomRight }
