using SkiaSharp;

namespace Sprindle.Engine.Drawing;

/// <summary>
/// The node's rectangle in a colour that thins away across it: whole at the side that <see cref="Toward"/> points to, clear
/// at the other. Laid along the edge of a window, it lets what is cut there fade into the ground instead.
/// </summary>
public sealed class Shade : Graphic
{
    public Shade(Color color, Vector2 toward) => (Color, Toward) = (color, toward);

    /// <summary>The way from the clear side to the whole one, as down for the foot of a list.</summary>
    public Vector2 Toward { get; set; }

    protected internal override int Appearance => Toward.GetHashCode();

    protected internal override void Draw(Painter painter)
    {
        var rect = Node.Rect;
        if (rect.Width <= 0 || rect.Height <= 0 || Toward == default)
            return;

        // From the middle of the rectangle, as far as its corners reach along the way.
        var way = Vector2.Normalize(Toward);
        var reach = (MathF.Abs(way.X) * rect.Width + MathF.Abs(way.Y) * rect.Height) / 2;
        var (clear, whole) = (rect.Center - way * reach, rect.Center + way * reach);
        var paint = painter.Fill(Color);
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(clear.X, clear.Y), new SKPoint(whole.X, whole.Y),
            [Color.WithAlpha(0).ToSkia(), Color.WithAlpha(1).ToSkia()], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        painter.Canvas.DrawRect(Painter.ToSkia(rect), paint);
        paint.Shader = null;
    }
}
