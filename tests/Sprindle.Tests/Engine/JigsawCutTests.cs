/*
 * Checks the cutting of jigsaw pieces, first as numbers and then as drawn shapes. Sides gives a
 * grid of pieces whose sides are 0 where straight and of opposite sign where two pieces meet.
 * Outline turns such sides into a path, and the second test fills the paths of two neighbours into
 * one bitmap and counts the pixels covered twice, not at all, or outside the cells.
 */
using SkiaSharp;

namespace Sprindle.Tests.Engine;

public sealed class JigsawCutTests
{
    [Theory]
    [InlineData(2, 2, 1)]
    [InlineData(3, 2, 2)]
    [InlineData(4, 4, 3)]
    [InlineData(35, 3, 4)]
    public void Outer_sides_are_straight_and_every_inner_side_meets_its_opposite(int columns, int rows, int seed)
    {
        var sides = JigsawCut.Sides(columns, rows, new Random(seed));
        for (var y = 0; y < rows; y++)
        {
            for (var x = 0; x < columns; x++)
            {
                var piece = sides[y, x];
                // Compares two truths, so it fails both for an outer side that isn't straight and
                // for an inner one that is.
                Assert.Equal(y == 0, piece.Top == 0);
                Assert.Equal(x == 0, piece.Left == 0);
                Assert.Equal(y == rows - 1, piece.Bottom == 0);
                Assert.Equal(x == columns - 1, piece.Right == 0);
                // Looking only left and up is enough: an inner edge is met once, from the piece to
                // its right or below it.
                if (x > 0)
                    Assert.Equal(-sides[y, x - 1].Right, piece.Left);
                if (y > 0)
                    Assert.Equal(-sides[y - 1, x].Bottom, piece.Top);
            }
        }

        var square = JigsawCut.Sides(columns, rows, new Random(seed), tabs: false);
        // Without tabs the inner sides must be straight too. The cast is needed because a
        // two-dimensional array is not a generic sequence.
        Assert.All(square.Cast<PieceSides>(), piece => Assert.Equal(PieceSides.Square, piece));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_tab_fills_exactly_the_blank_of_its_neighbour(int kind)
    {
        // Two cells side by side, the left one's right side a tab or a blank: together they cover both cells, once.
        var cell = new Vector2(120, 90);
        // The shared edge is the fourth side of the left piece and the second of the right one,
        // with opposite signs.
        var (left, right) = (new PieceSides(0, 0, 0, kind), new PieceSides(0, -kind, 0, 0));
        var margin = JigsawCut.Margin(cell, left);
        using var bitmap = new SKBitmap(new SKImageInfo((int)(2 * cell.X + 2 * margin), (int)(cell.Y + 2 * margin)));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // Plus adds the channels, so a pixel under both paths keeps its red and its green.
            // Without antialiasing a pixel is either filled or not, and soft edges don't count as
            // covered twice.
            using var paint = new SKPaint { BlendMode = SKBlendMode.Plus, IsAntialias = false };
            using var first = JigsawCut.Outline(cell, left);
            using var second = JigsawCut.Outline(cell, right);
            paint.Color = new SKColor(255, 0, 0, 255);
            canvas.DrawPath(first, paint);
            // Moves on by one cell only, since the outline itself already starts at the margin.
            canvas.Translate(cell.X, 0);
            paint.Color = new SKColor(0, 255, 0, 255);
            canvas.DrawPath(second, paint);
        }

        var (twice, gaps, outside) = (0, 0, 0);
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                var pixel = bitmap.GetPixel(x, y);
                var (middleX, middleY) = (x + 0.5f, y + 0.5f);
                // Judged by the pixel's middle. Apart from the margin, the two cells span 240 by
                // 90, and a tab must stay within its neighbour's cell.
                var inCells = middleX > margin && middleX < margin + 2 * cell.X && middleY > margin && middleY < margin + cell.Y;
                var covered = (pixel.Red > 0 ? 1 : 0) + (pixel.Green > 0 ? 1 : 0);
                twice += covered == 2 ? 1 : 0;
                gaps += inCells && covered == 0 ? 1 : 0;
                outside += !inCells && covered > 0 ? 1 : 0;
            }
        }

        // A pixel's width of rounding along the curve is all that may differ.
        Assert.True(twice <= 60 && gaps <= 60 && outside == 0, $"{twice} twice, {gaps} gaps, {outside} outside");
    }
}
