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

    /// <summary>
    /// From 0, the same, to 1: the share of the pixels that differ plainly in colour or cover, so that a few small spots (stars
    /// in a sky) count for little and a thing in one picture that the other lacks counts for much.
    /// </summary>
    public static float PlainlyDifferent(SKImage one, SKImage other, int quarterTurns = 0)
    {
        var (a, b) = (Shrunk(one, false, 0), Shrunk(other, false, quarterTurns));
        var differing = 0;
        for (var i = 0; i < a.Length; i += 4)
        {
            var most = 0;
            for (var channel = 0; channel < 4; channel++)
                most = Math.Max(most, Math.Abs(a[i + channel] - b[i + channel]));
            differing += most > 64 ? 1 : 0;
        }

        return differing / (a.Length / 4f);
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
