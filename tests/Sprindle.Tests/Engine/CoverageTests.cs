/*
 * Checks that the renderer may skip graphics hidden behind opaque ones without changing what is
 * seen. One test compares the bytes of a picture with those of the same scene under a barely faded
 * group, which turns the skipping off. The other places Probe graphics behind a picture and asks
 * which of them were drawn.
 */
using SkiaSharp;
using Sprindle.Scenes.Foundation;
using Sprindle.Scenes.Widgets;

namespace Sprindle.Tests.Engine;

public class CoverageTests
{
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(17, 0.667f)]
    [InlineData(-64, 0.31f)]
    public void Leaving_out_what_is_hidden_does_not_change_the_picture(float turn, float scale)
    {
        var veil = new Group();
        using var app = Player.Showing(() => Rig.Screen("Pile",
            veil,
            new Node("Backdrop") { new Image("places/beach") }.At(90, 0),
            Kit.Card(700, 600, Palette.Leaf, Box.Round).At(-500, 100).Rotated(turn),
            Kit.Dim(),
            Kit.Picture("props/rosette", 900).At(300, 200).Rotated(turn),
            new Node("Window") { new Mask(150), Kit.Patch(1500, 900, Palette.Sky, 0) }.Sized(600, 420).At(-300, -280),
            new Node("Faded") { new Group { Alpha = 0.5f }, Kit.Card(500, 400) }.At(650, -300)));

        // The first picture decodes, and so maps, the images. What is the least bit faded hides nothing.
        Picture();
        var sifted = Picture();
        veil.Alpha = 0.9999f;
        // The largest difference in any colour byte, out of 255, may be 8, which leaves room for
        // rounding and for the veil's tiny fade.
        Assert.InRange(sifted.Zip(Picture(), (a, b) => Math.Abs(a - b)).Max(), 0, 8);

        byte[] Picture()
        {
            using var picture = Renderer.Current.Capture(scale);
            using var bitmap = SKBitmap.FromImage(picture);
            return bitmap.Bytes;
        }
    }

    /// <summary>
    /// The corner probe covers 440 to 480 both ways, inside the picture's square of half-width 500
    /// but beyond its opaque part. Going by the rectangle alone would wrongly drop it.
    /// </summary>
    [Fact]
    public void What_lies_behind_the_opaque_part_of_a_picture_is_not_drawn_but_what_shows_past_it_is()
    {
        Probe behind = new(), inTheCorner = new();
        using var app = Player.Showing(() => Rig.Screen("Pile",
            new Node("Behind") { behind }.Sized(200),
            new Node("In the corner") { inTheCorner }.Sized(40).At(460, 460),
            Kit.Picture("props/rosette", 1000)));
        // This first picture only gets the image decoded. The flags are cleared afterwards because
        // a probe never resets its own.
        app.Picture().Dispose();
        (behind.WasDrawn, inTheCorner.WasDrawn) = (false, false);

        app.Picture().Dispose();

        Assert.Equal((false, true), (behind.WasDrawn, inTheCorner.WasDrawn));
    }

    private sealed class Probe : Graphic
    {
        public bool WasDrawn { get; set; }

        protected internal override void Draw(Painter painter) => WasDrawn = true;
    }
}
