using SkiaSharp;

namespace Sprindle.Tests.Minigames.JigsawPuzzle;

/// <summary>How alike two pictures look to a child: both shrunk to a few pixels and laid one over the other.</summary>
public static class Likeness
{
    private const int Side = 24;

    /// <summary>From 0, the same, to 1: the mean difference of colour and cover, pixel for pixel.</summary>
    public static float Difference(SKImage one, SKImage other, bool mirrored = false, int quarterTurns = 0)
    {
        var (a, b) = (Shrunk(one, false, 0), Shrunk(other, mirrored, quarterTurns));
        var sum = 0f;
        for (var i = 0; i < a.Length; i++)
            sum += MathF.Abs(a[i] - b[i]) / 255f;
        return sum / a.Length;
    }

    private static byte[] Shrunk(SKImage image, bool mirrored, int quarterTurns)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(Side / 2f, Side / 2f);
            canvas.RotateDegrees(90 * quarterTurns);
            canvas.Scale(mirrored ? -1 : 1, 1);
            canvas.Translate(-Side / 2f, -Side / 2f);
            using var paint = new SKPaint { IsAntialias = true };
            canvas.DrawImage(image, new SKRect(0, 0, Side, Side), new SKSamplingOptions(SKFilterMode.Linear), paint);
        }

        return bitmap.Bytes;
    }
}
