using SkiaSharp;

namespace Sprindle.Scenes.Widgets;

/// <summary>
/// The body of every card, tile and button: a face, its lip, and a shadow under both. The lip follows the colour.
/// </summary>
public sealed class Slab : Graphic
{
    public const float LipDepth = 12;

    private const float ShadowDepth = 22;

    public Slab(Color face, float radius) => (Color, Radius) = (face, radius);

    public float Radius { get; }

    /// <summary>A glint at the top left, for round buttons.</summary>
    public bool Shines { get; init; }

    /// <summary>How far the face is pressed down towards its lip.</summary>
    public float Sunk { get; set; }

    /// <summary>The face, and its lip and shadow below it.</summary>
    protected override Rect? Bounds
    {
        get
        {
            var rect = Node.Rect;
            return new Rect(rect.Min.X, rect.Min.Y - ShadowDepth, rect.Width, rect.Height + ShadowDepth + MathF.Max(0, -Sunk));
        }
    }

    protected override bool HasSmoothEdges => true;

    /// <summary>
    /// Within the face, clear of its rounded corners, it draws the face's colour alone: a button on a card does not take the
    /// card in whole when it changes. A glint is a smoothed line of its own there.
    /// </summary>
    protected override Rect? ClearOfEdges =>
        !Shines && Node.Rect.Moved(new(0, -Sunk)) is var face
            && face.Grown(-MathF.Min(Radius, MathF.Min(face.Width, face.Height) / 2)) is { Size: { X: > 0, Y: > 0 } } inside
            ? inside
            : null;

    protected override int Appearance => HashCode.Combine(Radius, Shines, Sunk);

    protected override Cover CoverOf(Rect area) => Node.Rect.Moved(new(0, -Sunk)).Contains(area, Radius) ? Cover.All : Cover.Part;

    protected override void Draw(Painter painter)
    {
        var rect = Node.Rect;
        var radius = MathF.Min(Radius, MathF.Min(rect.Width, rect.Height) / 2);
        void Layer(float depth, Color color) =>
            painter.Canvas.DrawRoundRect(Painter.ToSkia(rect.Moved(new(0, -depth))), radius, radius, painter.Fill(color));

        // Only the strip that shows is painted: a large card would otherwise be filled three times over.
        painter.Canvas.Save();
        painter.Canvas.ClipRect(
            Painter.ToSkia(new(rect.Min.X - 1, rect.Min.Y - ShadowDepth - 1, rect.Width + 2, radius + ShadowDepth)));
        Layer(ShadowDepth, Palette.Ink.WithAlpha(0.13f * Alpha));
        Layer(LipDepth, Palette.LipOf(Color));
        painter.Canvas.Restore();
        Layer(Sunk, Color);

        if (Shines)
        {
            SKRect glint = Painter.ToSkia(rect.Moved(new(0, -Sunk)).Grown(-radius * 0.22f));
            var stroke = painter.Stroke(Color.White.WithAlpha(0.4f * Alpha), radius * 0.12f);
            painter.Canvas.DrawArc(glint, 103, 48, useCenter: false, stroke);
        }
    }
}
