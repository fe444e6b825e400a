namespace Sprindle.Engine.Physics;

/// <summary>A box; until it is given a size of its own, the node's rectangle.</summary>
public sealed class BoxCollider() : Collider
{
    private Vector2? _size;
    private Vector2? _offset;

    public BoxCollider(float width, float height) : this() => _size = new(width, height);

    public Vector2 Size { get => _size ?? Node.Size; set => _size = value; }

    /// <summary>From the node's pivot to the middle of the box.</summary>
    public Vector2 Offset { get => _offset ?? (_size is null ? Node.Rect.Center : default); set => _offset = value; }

    private protected override void Place(Outline outline)
    {
        var (min, max) = (Offset - Size / 2, Offset + Size / 2);
        outline.Place([min, new(max.X, min.Y), max, new(min.X, max.Y)], Node.ToWorldMatrix, closed: true);
    }
}

/// <summary>A circle, which stays one under uneven scale by following the larger axis.</summary>
public sealed class CircleCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    public Vector2 Offset { get; set; }

    private protected override void Place(Outline outline)
    {
        var scale = Vector2.Abs(Node.WorldScale);
        outline.Place([Offset], Node.ToWorldMatrix, closed: false, Radius * MathF.Max(scale.X, scale.Y));
    }
}

/// <summary>A polygon, concave or not; when open, just the line through its points.</summary>
public sealed class PolygonCollider(params Vector2[] points) : Collider
{
    public Vector2[] Points { get; } = points.Length > 1 ? points : throw new ArgumentException("An outline needs two points.");

    public bool IsOpen { get; init; }

    private protected override void Place(Outline outline) => outline.Place(Points, Node.ToWorldMatrix, closed: !IsOpen);
}
