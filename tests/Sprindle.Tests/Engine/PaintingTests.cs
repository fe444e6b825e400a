using SkiaSharp;

namespace Sprindle.Tests.Engine;

public class PaintingTests
{
    private static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    [Fact]
    public void A_fast_stroke_is_unbroken_round_and_ends_where_the_finger_did()
    {
        using var raster = new Raster(1024, 1024, Color.White);
        Draw(raster, Brush.Ink, Red, [.. Enumerable.Range(0, 10).Select(i => Mathf.Heading(30 * i) * 400)]);

        Assert.All(Enumerable.Range(0, 271), degrees => Assert.Equal(Red, raster.ColorAt(Mathf.Heading(degrees) * 388)));
        Assert.All(Enumerable.Range(20, 230), degrees => Assert.Equal(Color.White, raster.ColorAt(Mathf.Heading(degrees) * 421)));
        Assert.Equal(Color.White, raster.ColorAt(Mathf.Heading(315) * 388));
    }

    /// <summary>
    /// A wide piece of line is shaded in bands of each tile side by side. Were each band to keep its own record of how near the
    /// line came, the next piece would shade again what the first had, and one stroke would come out differently each time.
    /// </summary>
    [Fact]
    public void The_bands_of_a_tile_shaded_side_by_side_keep_one_record_of_how_near_the_line_came()
    {
        for (var round = 0; round < 20; round++)
        {
            using var raster = new Raster(Raster.TileSize, Raster.TileSize, Color.White);
            using var together = new Barrier(8);
            var bands = Enumerable.Range(0, 8).Select(band => new Thread(() =>
            {
                together.SignalAndWait();
                raster.Nearness(0)[band] = 255;
            })).ToList();
            bands.ForEach(band => band.Start());
            bands.ForEach(band => band.Join());

            Assert.Equal(8, raster.Nearness(0)[..8].Count((byte)255));
        }
    }

    [Fact]
    public void The_bucket_fills_one_unbroken_area_and_a_kept_brush_stays_in_its_code()
    {
        // A cup of code 10, whose two arms meet only at the bottom, and an island of the same code inside it.
        using var picture = new SKBitmap(300, 300);
        picture.Erase(new SKColor(10, 10, 10));
        picture.Erase(new SKColor(20, 20, 20), new SKRectI(50, 0, 250, 250));
        picture.Erase(new SKColor(10, 10, 10), new SKRectI(130, 130, 170, 170));
        var regions = new RegionMap(picture);
        using var raster = new Raster(300, 300, Color.White);

        new Stroke(raster, Brush.Bucket, Red) { Regions = regions }.End(new(-140, 140));
        raster.Settle();
        Assert.Equal([Red, Color.White, Color.White],
            new Vector2[] { new(140, 140), new(0, 0), new(60, 0) }.Select(raster.ColorAt));

        var kept = new Stroke(raster, Brush.Ink, Blue) { Regions = regions, StaysInArea = true };
        kept.Add(new(-60, 0));
        kept.End(new(140, 0));
        Assert.Equal([Red, Color.White, Blue], new Vector2[] { new(130, 0), new(0, 0), new(60, 0) }.Select(raster.ColorAt));
    }

    [Fact]
    public void Undo_and_redo_restore_every_pixel_and_keep_only_the_last_steps_tiles()
    {
        using var raster = new Raster(1000, 700, Color.White);
        using var history = new UndoHistory(raster, capacity: 3);
        List<uint[]> states = [];
        foreach (var brush in new[] { Brush.Ink, Brush.Spray, Brush.Crayon, Brush.Eraser })
        {
            Draw(raster, brush, Red, [new(380, -300), new(520, -360)], history);
            states.Add(raster.Pixels.ToArray());
        }

        // Six of the 48 tiles for each step, whether or not they are compressed yet.
        Assert.InRange(history.Bytes, 1, 3 * 6 * Raster.TileSize * Raster.TileSize * sizeof(uint));
        foreach (var expected in new[] { 2, 1, 0, 0 })
        {
            history.Undo();
            Assert.True(PageOf(raster).SequenceEqual(states[expected]));
        }

        history.Redo();
        Assert.True(PageOf(raster).SequenceEqual(states[1]));
        Draw(raster, Brush.Ink, Blue, [Vector2.Zero], history);
        Assert.Equal(0, history.RedoCount);
    }

    [Fact]
    public void Fills_of_one_color_are_kept_small_and_undone_exactly()
    {
        using var raster = new Raster(1000, 700, Color.White);
        using var history = new UndoHistory(raster, capacity: 3);
        Draw(raster, Brush.Bucket, Red, [Vector2.Zero], history);
        Draw(raster, Brush.Ink, Blue, [new(-100, 0), new(100, 50)], history);
        var painted = raster.Pixels.ToArray();
        Draw(raster, Brush.Bucket, Blue, [new(400, 300)], history);

        // A colour for each tile of the page that was bare paper, and then red.
        Assert.InRange(history.Bytes, 1, 2 * 48 * 4 + 3 * 6 * Raster.TileSize * Raster.TileSize * sizeof(uint));
        history.Undo();
        Assert.True(PageOf(raster).SequenceEqual(painted));
        history.Undo();
        history.Undo();
        Assert.Equal([Color.White, Color.White], new Vector2[] { new(-499, 349), new(0, 20) }.Select(raster.ColorAt));
        history.Redo();
        Assert.Equal([Red, Red], new Vector2[] { new(-499, 349), new(0, 20) }.Select(raster.ColorAt));
    }

    /// <summary>
    /// A fill under a finger that is still down is painted a row of tiles at a time, as the page is sent; a brush that paints
    /// over it meanwhile lies on top of all of it, and one undo takes both back to the pixel.
    /// </summary>
    [Fact]
    public void A_fill_still_being_painted_lies_under_what_is_painted_over_it_and_is_undone_exactly()
    {
        using var page = new CrossedPage();
        var (raster, history, before) = (page.Raster, page.History, page.Before);

        var fill = new Stroke(raster, Brush.Bucket, Red);
        fill.Add(new(400, 300));
        // The top row of tiles, as a page shown on a graphics card sends it first.
        raster.Ready(new(0, 0, raster.Width, 1));
        var line = new Stroke(raster, Brush.Ink, Blue);
        line.Add(new(-400, -300));
        line.End(new(400, -300));
        fill.End(new(400, 300));
        raster.Settle(history);
        Assert.Equal([Red, Blue, Red, Red], new Vector2[] { new(400, 300), new(0, -300), new(0, 0), new(-499, -349) }
            .Select(raster.ColorAt));

        history.Undo();
        Assert.True(PageOf(raster).SequenceEqual(before));
    }

    /// <summary>
    /// An undo of much of the page is put back a row of tiles at a time, as the page is sent. Taken back again before it is all
    /// back, or painted over meanwhile, the page must still come out exact to the pixel at every step.
    /// </summary>
    [Fact]
    public void An_undo_still_being_put_back_is_redone_and_painted_over_exactly()
    {
        using var page = new CrossedPage();
        var (raster, history, before) = (page.Raster, page.History, page.Before);
        Draw(raster, Brush.Crayon, Red, [new(-480, 330), new(480, 300), new(-480, -330), new(480, -330)], history);
        var swept = raster.Pixels.ToArray();

        history.Undo();
        // The top row of tiles is back, and the rows below it are not yet: the sweep's first and last lines, at its ends.
        raster.Ready(new(0, 0, raster.Width, 1));
        var (top, bottom) = (20 * raster.Width + 20, 680 * raster.Width + 500);
        Assert.All([top, bottom], pixel => Assert.NotEqual(before[pixel], swept[pixel]));
        Assert.Equal((before[top], swept[bottom]), (raster.Pixels[top], raster.Pixels[bottom]));
        history.Redo();
        Assert.True(PageOf(raster).SequenceEqual(swept));

        history.Undo();
        raster.Ready(new(0, 0, raster.Width, 1));
        Draw(raster, Brush.Ink, Blue, [new(-400, -300), new(400, -300)], history);
        // The middle was not yet back as the line began.
        Assert.Equal((Blue, before[350 * raster.Width + 500]), (raster.ColorAt(new(0, -300)), raster.Pixels[350 * raster.Width + 500]));
        history.Undo();
        Assert.True(PageOf(raster).SequenceEqual(before));
    }

    /// <summary>Sent over frames while it is painted, a fill shown smaller meets itself at the edges of rows without a seam.</summary>
    [Fact]
    public void A_fill_sent_as_it_is_painted_is_shown_as_sending_it_all_at_once()
    {
        using var raster = new Raster(1024, 1024, Color.White);
        var view = new RasterView { Raster = raster, TilesAtOnce = 8 };
        using var app = Player.Showing(() => new("Screen") { new Canvas(), new Node("Page") { view }.Scaled(0.37f) });
        Draw(raster, Brush.Crayon, Blue, [new(-500, 130), new(500, 120), new(500, -505)]);
        for (var frame = 0; frame < 10; frame++)
            NextFrame(app).Dispose();

        // Eight of its 64 tiles a frame.
        var sent = view.TilesRefreshed;
        new Stroke(raster, Brush.Bucket, Red).Add(new(0, 400));
        for (var frame = 0; frame < 7; frame++)
            NextFrame(app).Dispose();
        using var bySteps = NextFrame(app);
        Assert.Equal(64, view.TilesRefreshed - sent);
        view.Raster = raster;
        using var atOnce = NextFrame(app);

        for (var y = 0; y < 378; y++)
        {
            for (var x = 0; x < 378; x++)
                Assert.Equal(atOnce.GetPixel(771 + x, 351 + y), bySteps.GetPixel(771 + x, 351 + y));
        }

        Assert.Equal(SKColors.Red, bySteps.GetPixel(960, 540));
    }

    /// <summary>
    /// A page opens by being cleared to its start picture, and may be cleared to it again at once: that must not put by and
    /// send every tile a second time, nor keep a clear after paint from taking the paint away as a step of its own.
    /// </summary>
    [Fact]
    public void A_clear_to_what_the_page_shows_changes_nothing_and_after_paint_restores_it_as_a_step()
    {
        using var raster = new Raster(300, 300, Color.White);
        using var history = new UndoHistory(raster, capacity: 3);
        using var bitmap = new SKBitmap(300, 300);
        bitmap.Erase(SKColors.Yellow);
        bitmap.Erase(SKColors.Teal, new SKRectI(0, 0, 150, 300));
        using var picture = SKImage.FromBitmap(bitmap);
        raster.Clear(picture);
        raster.Settle(history);
        var (cleared, version, steps) = (raster.Pixels.ToArray(), raster.Version, history.UndoCount);

        raster.Clear(picture);
        raster.Settle(history);
        Assert.Equal((version, steps), (raster.Version, history.UndoCount));

        Draw(raster, Brush.Ink, Red, [new(75, 0)], history);
        raster.Clear(picture);
        raster.Settle(history);
        Assert.True(raster.Pixels.SequenceEqual(cleared));
        history.Undo();
        Assert.Equal(Red, raster.ColorAt(new(75, 0)));
    }

    /// <summary>A clear to the paper puts by, changes and sends again only the tiles with paint on them, and is taken back.</summary>
    [Fact]
    public void A_clear_to_the_paper_changes_only_the_tiles_that_were_painted()
    {
        using var raster = new Raster(1000, 700, Color.White);
        using var history = new UndoHistory(raster, capacity: 3);
        Draw(raster, Brush.Ink, Red, [new(-400, 300), new(-200, 300)], history);
        var (painted, before) = (raster.Pixels.ToArray(), Enumerable.Range(0, raster.TileCount).Select(raster.VersionOf).ToArray());
        var paper = painted[^1];
        int[] withPaint = [.. Enumerable.Range(0, raster.TileCount)
            .Where(tile => !Pixel.IsFlat(painted, raster.Width, raster.AreaOf(tile), out var flat) || flat != paper)];

        raster.Clear();
        raster.Settle(history);
        Assert.NotEmpty(withPaint);
        Assert.Equal(withPaint, Enumerable.Range(0, raster.TileCount).Where(tile => raster.VersionOf(tile) != before[tile]));
        Assert.False(raster.Pixels.ContainsAnyExcept(paper));
        history.Undo();
        Assert.True(PageOf(raster).SequenceEqual(painted));
    }

    /// <summary>
    /// A page laid with its stored painting as it opens puts nothing by, yet must show the painting as drawn over its paper
    /// (copied where it is opaque, drawn where not), send every tile again, and let a later clear be taken back.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_page_laid_with_a_picture_shows_it_over_its_paper_and_a_clear_after_is_a_step(bool isPaperOpaque)
    {
        var paper = isPaperOpaque ? Color.White : Color.Clear;
        using var laid = new Raster(300, 300, paper);
        using var history = new UndoHistory(laid, capacity: 3);
        using var bitmap = new SKBitmap(new SKImageInfo(300, 300, SKColorType.Bgra8888, SKAlphaType.Premul));
        for (var y = 0; y < 300; y++)
        {
            for (var x = 0; x < 300; x++)
                bitmap.SetPixel(x, y, new SKColor((byte)x, (byte)y, (byte)(x ^ y), y is > 140 and < 150 ? (byte)128 : (byte)255));
        }

        using var picture = SKImage.FromBitmap(bitmap);
        using var expected = new SKBitmap(laid.Info);
        using (var canvas = new SKCanvas(expected))
        {
            canvas.Clear(paper.ToSkia());
            canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
        }

        var before = Enumerable.Range(0, laid.TileCount).Select(laid.VersionOf).ToArray();
        laid.Lay(picture);
        laid.Settle(history);

        Assert.True(laid.Pixels.SequenceEqual(Pixel.Of(expected)));
        Assert.Equal(0, history.UndoCount);
        Assert.All(Enumerable.Range(0, laid.TileCount), tile => Assert.True(laid.VersionOf(tile) > before[tile]));

        laid.Clear();
        laid.Settle(history);
        Assert.Equal(paper, laid.ColorAt(new(-100, 100)));
        history.Undo();
        Assert.True(PageOf(laid).SequenceEqual(Pixel.Of(expected)));
    }

    [Fact]
    public void Only_the_tiles_under_a_stroke_are_made_ready_again()
    {
        using var raster = new Raster(1024, 1024, Color.White);
        var view = new RasterView { Raster = raster };
        using var app = Player.Showing(() => new("Screen") { new Canvas(), new Node("Page") { view } });
        app.Picture().Dispose();
        var atFirst = view.TilesRefreshed;

        Draw(raster, Brush.Ink, Red, [new(64, 192)]);
        using var picture = app.Picture();
        using var screen = SKBitmap.FromImage(picture);

        Assert.Equal(1, view.TilesRefreshed - atFirst);
        Assert.Equal(SKColors.Red, screen.GetPixel(960 + 64, 540 - 192));
    }

    [Fact]
    public void A_page_shown_smaller_is_the_whole_page_made_smaller_whether_its_tiles_came_together_or_one_by_one()
    {
        using var raster = new Raster(1024, 1024, Color.White);
        var view = new RasterView { Raster = raster };
        using var app = Player.Showing(() => new("Screen") { new Canvas(), new Node("Page") { view }.Scaled(0.37f) });
        app.Picture().Dispose();

        // The crayon's grain crosses many edges of tiles, which a picture made tile by tile must not show.
        Draw(raster, Brush.Ink, Red, [new(-300, 250), new(120, -40), new(300, 300)]);
        Draw(raster, Brush.Crayon, Blue, [new(-500, 130), new(500, 120), new(500, -505), new(-500, -505)]);
        using var bySteps = Shown(app);
        view.Raster = raster;
        using var atOnce = Shown(app);
        using var whole = raster.Copy(halvings: 1);
        using var expected = new SKBitmap(Pixel.Format(379, 379));
        using (var canvas = new SKCanvas(expected))
        {
            canvas.Clear(SKColors.White);
            canvas.DrawImage(whole, SKRect.Create(378.88f, 378.88f), new SKSamplingOptions(SKFilterMode.Linear));
        }

        // Shown pixel for pixel, from the whole pixel nearest to where the page begins: 960 - 1024 * 0.37 / 2.
        static int Off(SKColor a, SKColor b) =>
            Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
        var worst = (Together: 0, Whole: 0);
        for (var y = 0; y < 378; y++)
        {
            for (var x = 0; x < 378; x++)
            {
                var (shown, together) = (bySteps.GetPixel(771 + x, 351 + y), atOnce.GetPixel(771 + x, 351 + y));
                worst = (Math.Max(worst.Together, Off(shown, together)), Math.Max(worst.Whole, Off(shown, expected.GetPixel(x, y))));
            }
        }

        Assert.InRange(worst.Together, 0, 2);
        Assert.InRange(worst.Whole, 0, 2);
        Assert.Equal(SKColors.Red, bySteps.GetPixel(960 - 111, 540 - 92));
    }

    [Fact]
    public void An_overlay_stays_over_the_paint_as_tiles_change()
    {
        using var raster = new Raster(1024, 1024, Color.White);
        using var whole = LinesOverTopLeftQuarter(1024, 1024);
        var view = new RasterView { Raster = raster, Overlay = Sprite.Halved(whole) };
        using var app = Player.Showing(() => new("Screen") { new Canvas(), new Node("Page") { view } });
        app.Picture().Dispose();

        Draw(raster, Brush.Ink, Red, [new(-300, 300), new(300, 300)]);
        using var picture = app.Picture();
        using var screen = SKBitmap.FromImage(picture);

        // The lines cover the top left quarter of the page, stretched from half their size.
        Assert.Equal(
            [SKColors.Black, SKColors.Red, SKColors.Black, SKColors.White],
            new Vector2[] { new(-300, 300), new(300, 300), new(-20, 20), new(20, -20) }
                .Select(at => screen.GetPixel(960 + (int)at.X, 540 - (int)at.Y)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_copy_is_the_page_or_the_mean_of_each_square_of_it(int halvings)
    {
        // Red above blue, with a foot row and a right column that are left over at every size, and so stand alone. Four columns
        // of black and white stripes must come out gray, and not as either. A copy is made in bands of rows: three here.
        const uint RedPixel = 0xFF0000FF, BluePixel = 0xFFFF0000, Black = 0xFF000000, White = 0xFFFFFFFF;
        using var raster = new Raster(301, 299, Color.White);
        for (var y = 0; y < raster.Height; y++)
        {
            for (var x = 0; x < raster.Width; x++)
                raster.Pixels[y * raster.Width + x] = x < 4 ? (x % 2 == 0 ? Black : White) : y < 200 ? RedPixel : BluePixel;
        }

        using var copy = raster.Copy(halvings);
        using var pixels = new SKBitmap(copy.Info);
        copy.ReadPixels(pixels.Info, pixels.GetPixels());
        var (step, row) = (1 << halvings, Pixel.Of(pixels).ToArray());
        Assert.Equal(((301 + step - 1) / step, (299 + step - 1) / step), (copy.Width, copy.Height));
        if (halvings == 0)
        {
            Assert.True(raster.Pixels.SequenceEqual(row));
            return;
        }

        for (var y = 0; y < copy.Height; y++)
        {
            Assert.Equal(y * step < 200 ? RedPixel : BluePixel, row[y * copy.Width + copy.Width / 2]);
            Assert.Equal(y * step < 200 ? RedPixel : BluePixel, row[y * copy.Width + copy.Width - 1]);
            Assert.InRange(Pixel.Unpack(row[y * copy.Width]).X, 0.49f, 0.51f);
        }
    }

    private static SKBitmap NextFrame(Player app)
    {
        app.Run.Step();
        return Shown(app);
    }

    private static SKBitmap Shown(Player app)
    {
        using var picture = app.Picture();
        return SKBitmap.FromImage(picture);
    }

    /// <summary>Lines for a page: black over its top left quarter, and clear elsewhere.</summary>
    internal static SKImage LinesOverTopLeftQuarter(int width, int height)
    {
        using var lines = new SKBitmap(new SKImageInfo(width, height));
        using (var canvas = new SKCanvas(lines))
            canvas.DrawRect(0, 0, width / 2f, height / 2f, new SKPaint { Color = SKColors.Black });
        return SKImage.FromBitmap(lines);
    }

    /// <summary>A page with a blue line across it, painted as one step that can be taken back.</summary>
    private sealed class CrossedPage : IDisposable
    {
        public CrossedPage()
        {
            History = new(Raster, capacity: 3);
            Draw(Raster, Brush.Ink, Blue, [new(-300, 200), new(300, -200)], History);
            Before = Raster.Pixels.ToArray();
        }

        public Raster Raster { get; } = new(1000, 700, Color.White);

        public UndoHistory History { get; }

        /// <summary>The page's pixels with the line on it.</summary>
        public uint[] Before { get; }

        public void Dispose()
        {
            History.Dispose();
            Raster.Dispose();
        }
    }

    /// <summary>The page's pixels, once all that a fill or an undo left has been painted.</summary>
    private static Span<uint> PageOf(Raster raster)
    {
        raster.CatchUp();
        return raster.Pixels;
    }

    internal static void Draw(Raster raster, Brush brush, Color color, Vector2[] points, UndoHistory? history = null)
    {
        var stroke = new Stroke(raster, brush, color);
        Array.ForEach(points, stroke.Add);
        stroke.End(points[^1]);
        raster.Settle(history);
    }
}
