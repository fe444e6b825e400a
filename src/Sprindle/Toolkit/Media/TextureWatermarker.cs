/*
 * Draws the watermark, at its own pixel size, onto the caller's bitmap and hands that same bitmap
 * back, unchanged if the watermark has no pixels.
 */
using SkiaSharp;

namespace Sprindle.Toolkit.Media;

public sealed class TextureWatermarker(Sprite watermark) : Component
{
    /// <summary>Stamps the bottom right corner of <paramref name="background"/> itself.</summary>
    public SKBitmap GetWatermarkedTexture(SKBitmap background)
    {
        using var canvas = new SKCanvas(background);
        if (watermark.Pixels is { } stamp)
            canvas.DrawImage(stamp, background.Width - stamp.Width, background.Height - stamp.Height, SKSamplingOptions.Default);
        return background;
    }
}
