/*
 * Renders scenes and reads back single pixels, draw counts or allocated bytes to check how
 * graphics look and how often they are drawn. The tests of looks paint a small sprite or set up a
 * label, and compare the short colour codes that Colors reads along the middle row. The tests of
 * FreezesBehind step the player with a draw into a surface of 160 by 90, a twelfth of the 1920 by
 * 1080 screen, and use Counted to see which graphics were drawn anew. There, a Capture draws the
 * scene too and adds to the counts.
 */
using SkiaSharp;
using Sprindle.Scenes.Foundation;
using Sprindle.Scenes.Scenery;
using Sprindle.Scenes.Widgets;

namespace Sprindle.Tests.Engine;

public sealed class DrawingTests
{
    private static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    /// <summary>A picture whose left half is red and right half blue is shown on white, and read at its left and right.</summary>
    [Theory]
    [InlineData("plain", "#F00 #00F")]
    [InlineData("mirrored", "#00F #F00")]
    [InlineData("tinted", "#F00 #000")]
    [InlineData("greyscale", "#444 #111")]
    [InlineData("silhouette", "#00F #00F")]
    [InlineData("filled from the left", "#F00 #FFF")]
    [InlineData("filled clockwise", "#FFF #00F")]
    [InlineData("masked", "#F00 #FFF")]
    [InlineData("in two groups", "#FCC #CCF")]
    [InlineData("shaded", "#00F #99F")]
    public void An_image_shows_as_it_is_set(string setting, string expected)
    {
        var image = new Image(Halves());
        var picture = new Node("Picture").Sized(400).With(image);
        var holder = new Node("Holder") { picture };
        using var app = Player.Showing(() => new("Scene") { new Canvas(), holder });
        // Typed as Element so that arms may end in a node or an image. The scene is already
        // showing, so the settings must take effect on live nodes.
        Element _ = setting switch
        {
            "mirrored" => holder.Scaled(-1, 1),
            "tinted" => image.Set(it => it.Color = Red),
            "greyscale" => image.Set(it => it.Look = ImageLook.Greyscale),
            "silhouette" => image.Set(it => (it.Look, it.Color) = (ImageLook.Silhouette, Blue)),
            "filled from the left" => image.Set(it => it.FillAmount = 0.5f),
            "filled clockwise" => image.Set(it => (it.FillOrigin, it.FillAmount) = (FillOrigin.Clockwise, 0.5f)),
            "masked" => holder.Sized(400).Pivoted(Anchor.Right).With(new Mask()).Set(_ => picture.At(200, 0)),
            "in two groups" => holder.With(new Group { Alpha = 0.5f }).Set(_ => picture.Add(new Group { Alpha = 0.4f })),
            // Its shade lies to the right, beyond the picture's rectangle, as the picture's shape in its own colour.
            "shaded" => image.Set(it => it.Shadow = new(Blue.WithAlpha(0.4f), new(200, 0), 10)).Node.At(-200, 0),
            _ => image,
        };

        // Reads the middle of each half of the picture, which is 400 wide. Two nested groups leave
        // 0.5 * 0.4 = 0.2 of the colour, so red over white has green and blue at 255 * 0.8 = 204,
        // read as C. The shade at 0.4 leaves 255 * 0.6 = 153, read as 9.
        Assert.Equal(expected, Colors(app, -100, 100));
    }

    [Theory]
    [InlineData(false, "#FFF #F00 #FFF")]
    [InlineData(true, "#00F #F00 #00F")]
    public void An_outlined_label_has_a_band_round_its_letters(bool outlined, string expected)
    {
        var label = new Label("I") { Font = Font.Learning, FontSize = 400, Color = Red };
        if (outlined)
            label.Outline = (Blue, 40);
        using var app = Player.Showing(() => new("Scene")
        {
            new Canvas(), new Node("Ground").Stretched().With(new Box(Color.White)), new Node("Letter").Sized(600).With(label),
        });

        // The middle hits the letter's stem, and 50 to either side lies just past it, where only
        // the outline can change the ground's white.
        Assert.Equal(expected, Colors(app, -50, 0, 50));
    }

    [Fact]
    public void A_sliced_picture_keeps_the_width_of_its_border()
    {
        var frame = Painted(canvas => canvas.DrawRect(20, 20, 60, 60, new SKPaint { Color = SKColors.Blue }));
        using var app = Player.Showing(() => new("Scene")
        {
            new Canvas(),
            new Node("Frame").Sized(1000, 400).With(new Image(frame) { SliceBorder = 20 }),
        });

        // The frame ends at 500 either way, so 490 is 10 inside, in the red border of 20, and 470
        // is 30 inside, in the blue. Stretched as a whole, the border would be 200 wide and 470
        // would read red.
        Assert.Equal("#F00 #00F #00F #F00", Colors(app, -490, -470, 470, 490));
    }

    [Fact]
    public void A_graphic_that_cannot_be_measured_is_logged_and_the_rest_is_drawn()
    {
        using var app = Player.Showing(() => new("Scene") { new Unmeasurable(), new Node("Box").Sized(2).With(new Box(Blue)) });
        // Announced before the picture is taken, since it is the drawing that asks for the bounds
        // and so logs the error.
        app.ExpectError("no size");

        Assert.Equal("#00F", Colors(app, 0));
    }

    [Fact]
    public void A_still_screen_is_played_and_drawn_without_allocating()
    {
        using var app = Player.Showing(() => Rig.Screen("Still",
            Backdrops.Meadow(), Kit.Card(600, 400).With(Kit.Column(20, Kit.Text("Hello"), Kit.Picture("emoji/crab", 200)))));
        using var surface = SKSurface.Create(new SKImageInfo(160, 90));
        // Made once outside the loop, as a new delegate for each frame would itself be counted as
        // allocated.
        Action draw = () => Renderer.Current.Draw(surface.Canvas, SKRect.Create(160, 90));
        long Play()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 100; frame++)
                app.Run.Step(draw);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Pointer.Current.Move(new(960, 540));
        // A first run of 100 frames fills what is built once and then kept, so that the second
        // measures only the steady state.
        Play();

        // An average over the run: a single larger allocation passes as long as the whole stays
        // near 20,000 bytes.
        Assert.InRange(Play() / 100, 0, 200);
    }

    [Fact]
    public void What_lies_behind_a_dim_is_drawn_once_it_is_whole_and_live_again_as_the_dim_goes()
    {
        var (behind, front) = (new Counted(Red), new Counted(Blue));
        var dim = new Box(Color.Black.WithAlpha(0.5f)) { FreezesBehind = true };
        using var app = Player.Showing(() => new("Scene")
        {
            new Canvas(),
            new Node("Behind").Sized(400).With(behind),
            new Node("Dim").Sized(1920, 1080).With(dim),
            new Node("Front").Sized(100).At(300, 0).With(front),
        });
        using var surface = SKSurface.Create(new SKImageInfo(160, 90));
        void Draw(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
                app.Run.Step(() => Renderer.Current.Draw(surface.Canvas, SKRect.Create(160, 90)));
        }

        behind.IsUnfinished = true;
        Draw(3);
        behind.IsUnfinished = false;
        Draw(4);
        // The graphic behind is drawn live in the 3 unfinished frames and once more when whole;
        // the other 3 frames reuse that picture. The front one is drawn in all 7.
        Assert.Equal((4, 7), (behind.Draws, front.Draws));
        using (var still = surface.Snapshot())
        using (var live = Renderer.Current.Capture(1 / 12f))
            Assert.Equal(live.PeekPixels().GetPixelColor(80, 45), still.PeekPixels().GetPixelColor(80, 45));

        // Fading out, it shows what it uncovers as that is now.
        var drawn = behind.Draws;
        dim.Alpha = 0.3f;
        Draw(1);
        dim.Alpha = 0;
        Draw(2);
        Assert.Equal(drawn + 3, behind.Draws);
    }

    [Fact]
    public void A_dim_that_holds_still_is_kept_in_the_picture_of_what_lies_behind_it()
    {
        var (behind, dim) = (new Counted(Red), new Counted(Color.Black.WithAlpha(0.5f)) { FreezesBehind = true });
        var front = new Node("Front").Sized(100).With(new Box(Blue));
        using var app = Player.Showing(() => new("Scene")
        {
            new Canvas(),
            new Node("Behind").Sized(800).With(behind),
            new Node("Dim").Sized(1920, 1080).With(dim),
            front,
        });
        using var surface = SKSurface.Create(new SKImageInfo(160, 90));
        void Draw(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                // Moves what lies in front in each frame, which must not make the kept picture
                // stale.
                front.At(frame * 40, 0);
                app.Run.Step(() => Renderer.Current.Draw(surface.Canvas, SKRect.Create(160, 90)));
            }
        }

        // Drawn live in the first picture, then once more into the still one, and never again while it holds.
        Draw(6);
        Assert.Equal((1, 2), (behind.Draws, dim.Draws));
        using (var still = surface.Snapshot())
        using (var live = Renderer.Current.Capture(1 / 12f))
        {
            // The first point is at 60 * 12 - 960 = -240, on the red square under the dim and
            // clear of the front box, which ends at 150 to 250. The other two show the dim alone.
            foreach (var (x, y) in new[] { (60, 45), (10, 10), (150, 80) })
                Assert.Equal(live.PeekPixels().GetPixelColor(x, y), still.PeekPixels().GetPixelColor(x, y));
        }

        // Changed, it is drawn live over a new picture of what lies behind, and kept in that once it holds again.
        dim.Node.Sized(1900, 1080);
        Draw(3);
        // The picture taken above drew each of them once too.
        Assert.Equal((3, 5), (behind.Draws, dim.Draws));
    }

    private static Sprite Halves() => Painted(canvas => canvas.DrawRect(50, 0, 50, 100, new SKPaint { Color = SKColors.Blue }));

    /// <summary>
    /// Gives a sprite of 100 by 100, red wherever the callback paints nothing over it. The snapshot
    /// is handed to the sprite and so is not disposed here, while the surface is.
    /// </summary>
    private static Sprite Painted(Action<SKCanvas> overRed)
    {
        using var surface = SKSurface.Create(new SKImageInfo(100, 100));
        surface.Canvas.Clear(SKColors.Red);
        overRed(surface.Canvas);
        return new(surface.Snapshot());
    }

    /// <summary>
    /// Takes x offsets from the middle of the screen, on row 540. Only the upper four bits of a
    /// channel are kept, so 204 reads as C, and differences within one step of 16 don't show.
    /// </summary>
    private static string Colors(Player app, params int[] fromTheMiddle)
    {
        using var picture = app.Picture();
        using var pixels = SKBitmap.FromImage(picture);
        return string.Join(' ', fromTheMiddle
            .Select(x => pixels.GetPixel(960 + x, 540))
            .Select(pixel => $"#{pixel.Red >> 4:X}{pixel.Green >> 4:X}{pixel.Blue >> 4:X}"));
    }

    /// <summary>Fills its rectangle, and counts how often; while unfinished it says so, as a picture on its way would.</summary>
    private sealed class Counted(Color color) : Graphic
    {
        public int Draws { get; private set; }

        public bool IsUnfinished { get; set; }

        protected internal override void Draw(Painter painter)
        {
            Draws++;
            // Adds to the painter's count instead of setting it, so that what other graphics have
            // reported in the same drawing is kept.
            painter.Unfinished += IsUnfinished ? 1 : 0;
            painter.Canvas.DrawRect(Painter.ToSkia(Node.Rect), painter.Fill(color));
        }
    }

    private sealed class Unmeasurable : Graphic
    {
        protected internal override Rect? Bounds => throw new InvalidOperationException("no size");

        /// <summary>
        /// Left empty, so that the error can come only from the bounds.
        /// </summary>
        protected internal override void Draw(Painter painter) { }
    }
}
