/*
 * Strokes a path through a point list that callers may edit in place, with no notice of a change.
 * Each draw therefore compares the points with a copy taken when the path was last built, and
 * rebuilds the path only if they differ. The dash effect is kept in the same way, by its pattern.
 * Path and effect are native objects owned here: each is disposed when it is replaced and when the
 * graphic is destroyed.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sprindle.Engine.Drawing;

/// <summary>A round-ended stroke through points, which may be changed freely from frame to frame.</summary>
public sealed class Line(float width, params IEnumerable<Vector2> points) : Graphic
{
    private readonly List<Vector2> _traced = [];
    private SKPath? _path;
    private (SKPathEffect Effect, Vector3 Pattern)? _dashes;

    public List<Vector2> Points { get; } = [.. points];

    public float Width { get; set; } = width;

    /// <summary>Whether the points and the width are in world units instead of the node's.</summary>
    public bool IsInWorld { get; init; }

    /// <summary>
    /// Fixed once constructed, so the test for reusing the path need not look at it.
    /// </summary>
    public bool IsClosed { get; init; }

    /// <summary>The lengths of a dash and of the gap after it. A dash of no length is a dot.</summary>
    public (float Dash, float Gap)? Dashes { get; set; }

    /// <summary>Raising it makes the dashes run towards the last point.</summary>
    public float DashOffset { get; set; }

    protected internal override Rect? Bounds
    {
        get
        {
            if (Points.Count == 0)
                return null;

            var (min, max) = (Points[0], Points[0]);
            foreach (var point in CollectionsMarshal.AsSpan(Points))
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            // Round ends reach half the width past the outermost points, and one unit is added to
            // that: a width of 4 grows the box by 3.
            var reach = Rect.Between(min, max).Grown(Width / 2 + 1);
            return !IsInWorld ? reach
                : Matrix3x2.Invert(Node.ToWorldMatrix, out var fromWorld) ? reach.Transformed(fromWorld) : null;
        }
    }

    protected internal override bool HasSmoothEdges => true;

    protected internal override int Appearance
    {
        get
        {
            var look = new HashCode();
            // The points are hashed by value, since an edit in place leaves the list itself the
            // same object.
            foreach (var point in CollectionsMarshal.AsSpan(Points))
                look.Add(point);
            look.Add(Width);
            look.Add(IsInWorld);
            look.Add(IsClosed);
            look.Add(Dashes);
            look.Add(DashOffset);
            return look.ToHashCode();
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Points.Count < 2)
            return;

        if (_path is null || !CollectionsMarshal.AsSpan(Points).SequenceEqual(CollectionsMarshal.AsSpan(_traced)))
            Trace();
        if (IsInWorld)
            painter.EnterWorld(Node);

        var paint = painter.Stroke(Color, Width);
        paint.PathEffect = DashEffect();
        painter.Canvas.DrawPath(_path, paint);
    }

    protected override void Destroyed()
    {
        _path?.Dispose();
        _dashes?.Effect.Dispose();
    }

    private void Trace()
    {
        _traced.Clear();
        _traced.AddRange(Points);
        _path?.Dispose();
        _path = Painter.PathThrough(Points, IsClosed);
    }

    private SKPathEffect? DashEffect()
    {
        if (Dashes is not var (dash, gap))
            return null;

        // The offset is part of the key because it is baked into the effect, so running dashes
        // build a new effect at each change.
        var pattern = new Vector3(dash, gap, DashOffset);
        if (_dashes?.Pattern != pattern)
        {
            _dashes?.Effect.Dispose();
            // Skia's phase says how far into the pattern the line starts, so a larger phase pulls
            // dashes back. Negated, an offset of 1 starts the first dash one unit further along.
            _dashes = (SKPathEffect.CreateDash([dash, gap], -DashOffset), pattern);
        }

        return _dashes.Value.Effect;
    }
}
