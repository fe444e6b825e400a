namespace Sprindle.Engine;

/// <summary>
/// A shape in its node's own units. The node's contact targets are told of every other collider it touches, however either
/// was moved; its queries always use where things are now.
/// </summary>
public abstract class Collider : Component, IPointerCatcher
{
    /// <summary>A solid collider stops the solid colliders of bodies. Any other only reports contacts.</summary>
    public bool IsSolid { get; set; }

    public bool CatchesPointer { get; set; }

    public string Tag => Node.Tag;

    /// <summary>Upright, in the world.</summary>
    public Rect Bounds => Place() is var outline ? Rect.Between(outline.Min, outline.Max) : default;

    /// <summary>As last placed: the frame's passes place each collider once and then compare many pairs.</summary>
    internal Outline Outline { get; } = new();

    public bool Contains(Vector2 world) => Place().Contains(world);

    public bool Catches(Vector2 world) => CatchesPointer && Contains(world);

    public bool Overlaps(Collider other) => Place().Overlaps(other.Place());

    /// <summary>The gap between the two; while they overlap it is negative, by the depth.</summary>
    public float DistanceTo(Collider other) => Place().Separation(other.Place(), out _);

    /// <summary>The nearest point of the shape, which for a point inside is that point.</summary>
    public Vector2 ClosestPoint(Vector2 world) => Place().ClosestPoint(world);

    /// <summary>The other enabled colliders that this one touches, in the order they were enabled.</summary>
    public List<Collider> Overlapping() => Physics.Current.Where(other => other != this && Overlaps(other));

    internal Outline Place()
    {
        Place(Outline);
        return Outline;
    }

    protected override void Enabled() => Physics.Current.Add(this);

    private protected abstract void Place(Outline outline);
}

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
