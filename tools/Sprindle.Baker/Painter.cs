/*
 * Draws SVG text onto a bitmap and encodes all or part of it as PNG. Whole keeps the full canvas,
 * Trimmed cuts it down to what is drawn, and Fitted measures the drawing first and then calls
 * Trimmed with another scale. Their results come from Encode, which also notes the part's size and
 * place in the entry.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Sprindle.Baker;

/// <summary>Turns SVG into baked pictures.</summary>
public static class Painter
{
    // A clear rim keeps the edges of a trimmed layer smooth when it turns.
    private const int Rim = 2;

    /// <summary>The drawing, <paramref name="scale"/> pixels to each of its view box.</summary>
    public static SKBitmap Paint(string svg, int width, int height, float scale = 1)
    {
        using var document = new SKSvg();
        var picture = document.FromSvg(svg) ?? throw new FormatException("The drawing cannot be read.");
        var bitmap = new SKBitmap(
            (int)MathF.Ceiling(width * scale), (int)MathF.Ceiling(height * scale), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    public static Baked Whole(string id, string svg, int width, int height)
    {
        using var bitmap = Paint(svg, width, height);
        return Encode(id, bitmap, bitmap.Info.Rect);
    }

    public static Baked Trimmed(string id, string svg, int width, int height, float scale = 1)
    {
        using var bitmap = Paint(svg, width, height, scale);
        var area = Inked(bitmap) ?? throw new FormatException($"The layer '{id}' draws nothing.");
        area.Inflate(Rim, Rim);
        // The rim can reach past the canvas, as when ink starts at 1 and the area at -1, so it is
        // cut back.
        return Encode(id, bitmap, SKRectI.Intersect(area, bitmap.Info.Rect));
    }

    /// <summary>Trimmed, and drawn anew at the scale at which its longer side is <paramref name="side"/> pixels.</summary>
    public static Baked Fitted(string id, string svg, int width, int height, int side)
    {
        SKRectI area;
        using (var plain = Paint(svg, width, height))
            area = Inked(plain) ?? throw new FormatException($"The layer '{id}' draws nothing.");

        // An inked area of 50 by 20 with a side of 200 gives the scale 4. Trimmed adds the rim
        // after scaling, so the picture may come out slightly longer than the side.
        return Trimmed(id, svg, width, height, side / (float)Math.Max(area.Width, area.Height));
    }

    private static SKRectI? Inked(SKBitmap bitmap)
    {
        // Paint uses four bytes a pixel, so each fits one uint, and with premultiplied alpha a
        // fully clear pixel is 0.
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        SKRectI? inked = null;
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first))
                continue;

            // Right and bottom are exclusive: ink from 3 to 7 in row 5 gives 3, 5, 8, 6.
            var run = new SKRectI(first, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
            inked = SKRectI.Union(inked ?? run, run);
        }

        return inked;
    }

    public static Baked Encode(string id, SKBitmap bitmap, SKRectI area)
    {
        using var whole = bitmap.PeekPixels();
        using var part = whole.ExtractSubset(area)!;
        using var png = part.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.None, zLibLevel: 3))!;
        // Left and Top count pixels of the scaled canvas, not units of the view box.
        return new Baked(id, "png", png.ToArray())
            .With(entry => entry with { Width = area.Width, Height = area.Height, Left = area.Left, Top = area.Top });
    }
}
