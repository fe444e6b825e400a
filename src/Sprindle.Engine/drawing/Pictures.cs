using SkiaSharp;

namespace Sprindle.Engine;

/// <summary>A picture's pixels on their way from a file to the graphics card.</summary>
internal static class Pictures
{
    /// <summary>Wider pictures are backdrops and the like: seldom drawn small, and kept at the screen's own density.</summary>
    private const int WidestSmall = 1024;

    /// <summary>
    /// A wider texture is drawn small only while it grows in, and making its mipmaps would stall that very frame.
    /// </summary>
    private const int WidestWithMipmaps = 600;

    /// <summary>Takes the file's data over. Null if it is no picture.</summary>
    public static SKImage? Decode(SKData? file)
    {
        using var data = file;
        using var codec = data is null ? null : SKCodec.Create(data);
        if (codec is null)
            return null;

        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height);
        using var memory = SKData.Create(info.BytesSize64);
        if (codec.GetPixels(info, memory.Data) is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
            return null;

        // A picture known to be opaque, as backdrops are, is drawn without blending.
        using var pixels = new SKPixmap(info, memory.Data);
        return SKImage.FromPixels(pixels.ComputeIsOpaque() ? info.WithAlphaType(SKAlphaType.Opaque) : info, memory);
    }

    /// <summary>
    /// A large picture with one pixel to each of the screen's; null for any other, or on a screen that needs them all.
    /// </summary>
    public static SKImage? ForScreen(SKImage picture, float density) =>
        ScaleFor(picture.Width, density) is < 1 and var scale ? Scaled(picture, scale) : null;

    public static float ScaleFor(float width, float density) =>
        width > WidestSmall && density < 0.9f ? MathF.Max(0.5f, density) : 1;

    /// <summary>
    /// It is halved, twice at most, while it stays as wide as it is drawn: the larger mipmaps would never be read.
    /// </summary>
    public static SKImage? Upload(SKImage picture, GRContext graphics, float widthDrawn)
    {
        SKImage? reduced = null;
        // A backdrop on a card is soon wanted whole, as the backdrop of the next screen.
        var isBackdrop = picture.AlphaType == SKAlphaType.Opaque && widthDrawn > WidestWithMipmaps;
        for (var halvings = 0; halvings < 2 && !isBackdrop && (reduced ?? picture).Width / 2 >= widthDrawn; halvings++)
        {
            using var larger = reduced;
            reduced = Scaled(larger ?? picture, 0.5f);
        }

        var kept = reduced ?? picture;
        using (reduced)
            return kept.ToTextureImage(graphics, mipmapped: kept.Width <= WidestWithMipmaps, budgeted: false);
    }

    public static bool HasMipmaps(SKImage picture) => picture.Width <= WidestWithMipmaps || !picture.IsTextureBacked;

    internal static SKImage Scaled(SKImage picture, float scale)
    {
        var size = new SKSizeI(
            Math.Max(1, (int)MathF.Round(picture.Width * scale)), Math.Max(1, (int)MathF.Round(picture.Height * scale)));
        using var surface = SKSurface.Create(picture.Info.WithSize(size));
        surface.Canvas.DrawImage(picture, SKRect.Create(size), new SKSamplingOptions(SKFilterMode.Linear));
        return surface.Snapshot();
    }
}
