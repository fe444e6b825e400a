using SkiaSharp;

namespace Sprindle.Toolkit.Media;

/// <summary>Work on textures, which are Skia bitmaps.</summary>
public static class TextureUtility
{
    private const int JpgQuality = 90;

    /// <summary>
    /// Turns pixels, given row by row from the bottom, a quarter turn: the rows of the result are <paramref name="height"/> long.
    /// </summary>
    public static T[] Rotate90<T>(T[] source, int width, int height, bool clockwise)
    {
        var turned = new T[source.Length];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                turned[clockwise ? y + (width - 1 - x) * height : height - 1 - y + x * height] = source[x + y * width];
        }

        return turned;
    }

    /// <summary>A new texture of the target size, sampled bilinearly; null for a size below 1 × 1.</summary>
    public static SKBitmap? Scale(SKBitmap source, int targetWidth, int targetHeight)
    {
        if (targetWidth >= 1 && targetHeight >= 1)
            return source.Resize(new SKSizeI(targetWidth, targetHeight), new SKSamplingOptions(SKFilterMode.Linear));

        Logbook.Warning("Scale is impossible! Target size should be at least 1x1");
        return null;
    }

    /// <summary>The screen as it stands, in a texture that the caller owns.</summary>
    public static SKBitmap CaptureScreen()
    {
        using var screen = Renderer.Current.Capture();
        return SKBitmap.FromImage(screen);
    }

    public static byte[] EncodeToPng(this SKBitmap texture) => Bytes(texture.Encode(SKEncodedImageFormat.Png, 100));

    public static byte[] EncodeToPng(this SKImage picture) => Bytes(picture.Encode(SKEncodedImageFormat.Png, 100));

    public static byte[] EncodeToJpg(this SKBitmap texture) => Bytes(texture.Encode(SKEncodedImageFormat.Jpeg, JpgQuality));

    private static byte[] Bytes(SKData encoded)
    {
        using (encoded)
            return encoded.ToArray();
    }
}
