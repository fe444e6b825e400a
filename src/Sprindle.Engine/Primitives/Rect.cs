namespace Sprindle.Engine.Primitives;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height) : this(new(x, y), new Vector2(width, height)) { }

    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    public float Width => Size.X;

    public float Height => Size.Y;

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>Whether the other lies inside even when this one's corners are rounded.</summary>
    public bool Contains(Rect other, float radius)
    {
        radius = MathF.Min(radius, MathF.Min(Width, Height) / 2);
        var farthest = Vector2.Abs(other.Center - Center) + other.Size / 2;
        return Vector2.Max(farthest - Size / 2 + new Vector2(radius), default).LengthSquared() <= radius * radius;
    }

    public bool Overlaps(Rect other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);

    /// <summary>The point at a fraction of the way from <see cref="Min"/> to <see cref="Max"/>.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    public Rect Moved(Vector2 offset) => this with { Min = Min + offset };

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The part that lies in the other; of no area if there is none.</summary>
    public Rect Within(Rect other) => Between(other.Clamp(Min), other.Clamp(Max));

    /// <summary>The largest rectangle of the given proportions that fits in the middle of this one.</summary>
    public Rect Fit(Vector2 proportions) =>
        Around(Center, proportions * MathF.Min(Width / proportions.X, Height / proportions.Y));

    /// <summary>The upright bounds of this rectangle after a transform.</summary>
    public Rect Transformed(in Matrix3x2 matrix) => Around(
        Vector2.Transform(Center, matrix),
        Vector2.Abs(new(matrix.M11, matrix.M12)) * MathF.Abs(Width)
        + Vector2.Abs(new(matrix.M21, matrix.M22)) * MathF.Abs(Height));
}
