using SkiaSharp;

namespace Sprindle.Engine.Drawing;

/// <summary>
/// The sides of one jigsaw piece, seen from the piece: 0 straight (the picture's edge), 1 a tab standing out, -1 a blank cut
/// in, where the neighbour's tab goes.
/// </summary>
public readonly record struct PieceSides(int Top, int Left, int Bottom, int Right)
{
    public static readonly PieceSides Square = default;
}

/// <summary>
/// Cuts a picture into jigsaw pieces with one round tab shape. A piece's picture is its cell with a margin all round, as deep
/// as a tab, so that every piece of a grid has its cell's middle at its own middle.
/// </summary>
public static class JigsawCut
{
    /// <summary>How deep a tab is, as a share of the shorter side of a cell.</summary>
    public const float TabShare = 0.26f;

    /// <summary>
    /// The sides of every piece of a grid, row by row from the top: for each piece its bottom side and then its right side is a
    /// tab or a blank by chance, and the sides that meet them are their opposites. Outer sides are straight; without tabs,
    /// every side is.
    /// </summary>
    public static PieceSides[,] Sides(int columns, int rows, Random chance, bool tabs = true)
    {
        var sides = new PieceSides[rows, columns];
        for (var y = 0; y < rows; y++)
        {
            for (var x = 0; x < columns; x++)
            {
                var bottom = tabs && y < rows - 1 ? chance.Next(-1, 1) * 2 + 1 : 0;
                var right = tabs && x < columns - 1 ? chance.Next(-1, 1) * 2 + 1 : 0;
                var top = y > 0 ? -sides[y - 1, x].Bottom : 0;
                var left = x > 0 ? -sides[y, x - 1].Right : 0;
                sides[y, x] = new(top, left, bottom, right);
            }
        }

        return sides;
    }

    /// <summary>The margin round a cell that a tab may take, in the cell's own units.</summary>
    public static float Margin(Vector2 cell, PieceSides sides) =>
        sides == PieceSides.Square ? 0 : TabShare * MathF.Min(cell.X, cell.Y);

    /// <summary>The size of a piece's picture: its cell and its margins.</summary>
    public static Vector2 BoxOf(Vector2 cell, PieceSides sides) => cell + new Vector2(2 * Margin(cell, sides));

    /// <summary>The outline of a piece in its box, y down, going round clockwise from its top left corner.</summary>
    public static SKPath Outline(Vector2 cell, PieceSides sides)
    {
        var margin = Margin(cell, sides);
        var tab = TabShare * MathF.Min(cell.X, cell.Y);
        var (left, top, right, bottom) = (margin, margin, margin + cell.X, margin + cell.Y);
        using var path = new SKPathBuilder();
        path.MoveTo(new SKPoint(left, top));
        Side(path, new(left, top), new(right, top), new(0, -1), sides.Top, tab);
        Side(path, new(right, top), new(right, bottom), new(1, 0), sides.Right, tab);
        Side(path, new(right, bottom), new(left, bottom), new(0, 1), sides.Bottom, tab);
        Side(path, new(left, bottom), new(left, top), new(-1, 0), sides.Left, tab);
        path.Close();
        return path.Detach();
    }

    /// <summary>
    /// One piece of a picture, painted from it on another thread. <paramref name="cell"/> is the piece's cell in the picture's
    /// pixels, y down from its top left corner; the parts of the box that lie outside the outline are clear. The piece's
    /// picture is its box at <paramref name="shownAt"/>, the most that it is shown at for each of the picture's pixels, and a
    /// board shows its pieces no larger than that: on a small window a piece is painted with the window's pixels.
    /// </summary>
    public static Sprite Piece(Sprite picture, Rect cell, PieceSides sides, string id, float shownAt = 1)
    {
        var margin = Margin(cell.Size, sides);
        var box = BoxOf(cell.Size, sides);
        return Sprites.PaintedFrom(picture, id, box * shownAt, (canvas, pixels) =>
        {
            if (pixels is null)
                return;

            canvas.Scale(shownAt);
            // The model may come reduced; it is drawn at the size the picture says it has.
            var scale = new Vector2(pixels.Width, pixels.Height) / picture.Size;
            using var outline = Outline(cell.Size, sides);
            canvas.ClipPath(outline, antialias: true);
            var source = SKRect.Create((cell.Min.X - margin) * scale.X, (cell.Min.Y - margin) * scale.Y, box.X * scale.X,
                box.Y * scale.Y);
            canvas.DrawImage(pixels, source, SKRect.Create(box.X, box.Y), new SKSamplingOptions(SKFilterMode.Linear));
            using var edge = new SKPaint
            {
                IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3,
                Color = SKColors.White.WithAlpha(70)
            };
            canvas.DrawPath(outline, edge);
        }, neverEnlarged: true);
    }

    /// <summary>
    /// One side from <paramref name="from"/> to <paramref name="to"/>, with its tab or blank in the middle; a blank is the same
    /// curve as the tab that fits it, so two neighbours meet without a gap.
    /// </summary>
    private static void Side(SKPathBuilder path, Vector2 from, Vector2 to, Vector2 outwards, int kind, float tab)
    {
        if (kind != 0)
        {
            var along = Vector2.Normalize(to - from);
            var middle = (from + to) / 2;
            var depth = outwards * kind;
            SKPoint At(float u, float d) => Point(middle + along * (u * tab) + depth * (d * tab));
            path.LineTo(At(-0.5f, 0));
            path.CubicTo(At(-0.28f, 0.38f), At(-0.85f, 0.98f), At(0, 1));
            path.CubicTo(At(0.85f, 0.98f), At(0.28f, 0.38f), At(0.5f, 0));
        }

        path.LineTo(Point(to));
    }

    private static SKPoint Point(Vector2 point) => new(point.X, point.Y);
}
