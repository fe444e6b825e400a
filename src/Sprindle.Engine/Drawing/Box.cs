using SkiaSharp;

namespace Sprindle.Engine.Drawing;

/// <summary>The node's rectangle as a flat shape: square, rounded or a pill; filled, outlined or dashed.</summary>
public sealed class Box : Graphic
{
    /// <summary>A radius that makes a circle of a square and a pill of anything else.</summary>
    public const float Round = float.MaxValue;

    private (SKPathEffect Effect, float Period)? _dashes;

    public Box(Color color, float radius = 0) => (Color, Radius) = (color, radius);

    public float Radius { get; set; }

    /// <summary>An ellipse filling the rectangle, whatever the radius.</summary>
    public bool IsOval { get; init; }

    /// <summary>The width of a line drawn just inside the edge in place of the fill.</summary>
    public float Outline { get; set; }

    /// <summary>About how long each dash of the outline is; 0 for an unbroken one.</summary>
    public float Dash { get; init; }

    /// <summary>Moves the shape off its node, as for a lip or a shadow.</summary>
    public Vector2 Offset { get; set; }

    protected internal override Rect? Bounds => Node.Rect.Moved(Offset);

    /// <summary>
    /// A plain square rectangle, upright, covers each pixel of its edge by as much wherever a clip cuts it. A panel down the
    /// side of the screen need not then be drawn whole for the little that changes on it.
    /// </summary>
    protected internal override bool HasSmoothEdges =>
        Radius > 0 || IsOval || Outline > 0 || Node.ToWorldMatrix is not { M12: 0, M21: 0 };

    /// <summary>Inside an outline, clear of its rounded corners.</summary>
    protected internal override Rect? ClearOfEdges =>
        Outline > 0 && !IsOval && Node.Rect.Moved(Offset) is var rect
            && rect.Grown(-Outline - MathF.Min(Radius, MathF.Min(rect.Width, rect.Height) / 2)) is { Size: { X: > 0, Y: > 0 } } inside
            ? inside
            : null;

    protected internal override int Appearance => HashCode.Combine(Radius, IsOval, Outline, Dash, Offset);

    protected internal override void Draw(Painter painter)
    {
        var rect = Node.Rect.Moved(Offset).Grown(-Outline / 2);
        if (rect.Width <= 0 || rect.Height <= 0)
            return;

        var radius = IsOval ? rect.Size / 2 : new(Math.Clamp(Radius - Outline / 2, 0, MathF.Min(rect.Width, rect.Height) / 2));
        var paint = Outline > 0 ? painter.Stroke(Color, Outline) : painter.Fill(Color);
        if (Outline > 0 && Dash > 0)
            paint.PathEffect = Dashes(2 * (rect.Width + rect.Height) - (4 - MathF.PI) * (radius.X + radius.Y));
        painter.Canvas.DrawRoundRect(Painter.ToSkia(rect), radius.X, radius.Y, paint);
    }

    protected internal override Cover CoverOf(Rect area) =>
        Outline == 0 && !IsOval && Node.Rect.Moved(Offset).Contains(area, Radius) ? Cover.All : Cover.Part;

    protected override void Destroyed() => _dashes?.Effect.Dispose();

    /// <summary>A whole number of dashes goes round, so that the ends meet.</summary>
    private SKPathEffect Dashes(float perimeter)
    {
        var period = perimeter / MathF.Max(1, MathF.Round(perimeter / (2 * Dash)));
        if (_dashes?.Period != period)
        {
            _dashes?.Effect.Dispose();
            _dashes = (SKPathEffect.CreateDash([period * 0.42f, period * 0.58f], 0), period);
        }

        return _dashes.Value.Effect;
    }
}
