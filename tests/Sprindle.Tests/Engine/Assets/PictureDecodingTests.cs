using SkiaSharp;

namespace Sprindle.Tests.Engine.Assets;

public sealed class PictureDecodingTests : IDisposable
{
    private const float Density = 2 / 3f;

    private readonly string _folder = Directory.CreateTempSubdirectory("sprindle-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// A large picture reduced band by band, whatever filters its rows were written with, comes out as the whole one reduced
    /// would: the same size, the same pixels up to rounding, the same map of what it hides, and opaque only when it is.
    /// </summary>
    [Theory]
    [InlineData(1500, 900, false, SKPngEncoderFilterFlags.AllFilters)]
    [InlineData(1920, 1080, true, SKPngEncoderFilterFlags.Paeth)]
    [InlineData(1100, 131, false, SKPngEncoderFilterFlags.Sub)]
    [InlineData(1100, 200, false, SKPngEncoderFilterFlags.Up)]
    [InlineData(1100, 200, false, SKPngEncoderFilterFlags.Avg)]
    [InlineData(1100, 200, true, SKPngEncoderFilterFlags.None)]
    public void A_large_picture_reduced_as_it_is_decoded_is_the_whole_one_reduced(
        int width, int height, bool isOpaque, SKPngEncoderFilterFlags filters)
    {
        var file = Write(Png(width, height, isOpaque, filters));
        using var whole = Pictures.Decode(SKData.Create(file))!;
        using var expected = Pictures.Scaled(whole, Density);
        var (picture, alpha) = Pictures.DecodeForScreen(file, Density)!.Value;
        using var _ = picture;

        Assert.Equal((expected.Width, expected.Height), (picture.Width, picture.Height));
        Assert.Equal(isOpaque, picture.AlphaType == SKAlphaType.Opaque);
        // Samples are weighed in sixteenths, and a row that falls just between two may take either: a seam would differ by
        // more than a sixteenth of the steepest change from row to row.
        Assert.InRange(LargestDifference(expected, picture), 0, 40 / 16 + 1);
        var wholeAlpha = AlphaMap.Of(whole)!;
        for (var y = 0f; y < 1; y += 0.05f)
        {
            for (var x = 0f; x < 1; x += 0.05f)
                Assert.Equal(wholeAlpha.CoverOf(new(x, y, 0.04f, 0.04f)), alpha!.CoverOf(new(x, y, 0.04f, 0.04f)));
        }
    }

    /// <summary>What the bands cannot read goes to the general decoder, which shows what it can, as before.</summary>
    [Fact]
    public void Other_pictures_and_damaged_files_are_decoded_as_before()
    {
        var (small, _) = Pictures.DecodeForScreen(Write(Png(600, 400, isOpaque: true)), Density)!.Value;
        Assert.Equal((600, 400), (small.Width, small.Height));

        using var surface = SKSurface.Create(new SKImageInfo(1200, 600, SKColorType.Rgba8888, SKAlphaType.Opaque));
        surface.Canvas.Clear(SKColors.Teal);
        using var opaque = surface.Snapshot();
        var (rgb, _) = Pictures.DecodeForScreen(Write(opaque.Encode(SKEncodedImageFormat.Png, 100).ToArray()), Density)!.Value;
        Assert.Equal((800, 400, SKAlphaType.Opaque), (rgb.Width, rgb.Height, rgb.AlphaType));

        var png = Png(1500, 900, isOpaque: true);
        var (cut, _) = Pictures.DecodeForScreen(Write(png[..(png.Length / 2)]), Density)!.Value;
        Assert.Equal((1000, 600), (cut.Width, cut.Height));
        using var pixels = cut.PeekPixels();
        Assert.Equal(255, pixels.GetPixelColor(500, 20).Alpha);

        Assert.Null(Pictures.DecodeForScreen(Write("no picture"u8.ToArray()), Density));
        Assert.Null(Pictures.DecodeForScreen(Path.Combine(_folder, "missing.png"), Density));
    }

    private string Write(byte[] file)
    {
        var path = Path.Combine(_folder, $"{Guid.NewGuid()}.png");
        File.WriteAllBytes(path, file);
        return path;
    }

    /// <summary>
    /// Rows of steeply changing colour, so that a seam between bands or a row out of place shows, on a clear ground unless opaque.
    /// </summary>
    private static byte[] Png(int width, int height, bool isOpaque, SKPngEncoderFilterFlags filters = SKPngEncoderFilterFlags.AllFilters)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var canvas = surface.Canvas;
        canvas.Clear(isOpaque ? SKColors.Wheat : SKColors.Transparent);
        using var paint = new SKPaint { IsAntialias = true };
        for (var y = 0; y < height; y++)
        {
            paint.Color = new SKColor(Wave(y, 40), Wave(y + 3, 24), Wave(y + 7, 8), (byte)(isOpaque ? 255 : 160 + Wave(y, 6) / 4));
            canvas.DrawRect(width / 8f, y, width * 3 / 4f, 1, paint);
        }

        using var pixels = surface.PeekPixels();
        return pixels.Encode(new SKPngEncoderOptions(filters, zLibLevel: 6))!.ToArray();
    }

    /// <summary>Up and down between 0 and 240 by <paramref name="step"/> a row.</summary>
    private static byte Wave(int row, int step) => (byte)(240 - Math.Abs(row * step % 480 - 240));

    private static int LargestDifference(SKImage a, SKImage b)
    {
        using var first = a.PeekPixels();
        using var second = b.PeekPixels();
        var x = first.GetPixelSpan();
        var y = second.GetPixelSpan();
        var largest = 0;
        for (var i = 0; i < x.Length; i++)
            largest = Math.Max(largest, Math.Abs(x[i] - y[i]));
        return largest;
    }
}
