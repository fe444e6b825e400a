namespace Sprindle.Engine.Physics;

/// <summary>
/// A shape in its node's own units. The node's contact targets are told of every other collider it touches, however either
/// was moved; its queries always use where things are now.
/// </summary>
public abstract class Collider : Component, IPointerCatcher
{
    /// <summary>A solid collider stops the solid colliders of bodies. Any other only reports contacts.</summary>
    public bool IsSolid { get; set; }

    public bool CatchesPointer { get; set; }

    /// <summary>Which of the 32 layers of queries it is on; <see cref="ContactFilter"/> chooses among them.</summary>
    public int QueryLayer { get; set; }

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

    /// <summary>The other enabled colliders that this one touches and that the filter lets through, in the same order.</summary>
    public List<Collider> Overlapping(ContactFilter filter) =>
        Physics.Current.Where(other => other != this && filter.Admits(other) && Overlaps(other));

    internal Outline Place()
    {
        Place(Outline);
        return Outline;
    }

    protected override void Enabled() => Physics.Current.Add(this);

    private protected abstract void Place(Outline outline);
}

/// <summary>Which colliders a query sees: those on the chosen layers, and the ones that only report contacts if asked.</summary>
public readonly record struct ContactFilter(uint Layers = uint.MaxValue, bool IncludesTriggers = true)
{
    public static ContactFilter OnLayers(params ReadOnlySpan<int> layers)
    {
        var mask = 0u;
        foreach (var layer in layers)
            mask |= 1u << layer;
        return new(mask);
    }

    public bool Admits(Collider collider) =>
        (Layers & (1u << (collider.QueryLayer & 31))) != 0 && (IncludesTriggers || collider.IsSolid);
}
