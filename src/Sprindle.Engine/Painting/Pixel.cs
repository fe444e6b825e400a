using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sprindle.Engine.Painting;

/// <summary>A raster's pixels: premultiplied, red in the low byte. Brushes mix them as vectors from 0 to 1.</summary>
internal static class Pixel
{
    public static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static Span<uint> Of(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    /// <summary>The pixel under a point that is measured from the middle of a picture, y up.</summary>
    public static (int X, int Y) At(Vector2 point, int width, int height) =>
        ((int)MathF.Floor(point.X) + width / 2, height - 1 - ((int)MathF.Floor(point.Y) + height / 2));

    public static bool IsFlat(ReadOnlySpan<uint> page, int pageWidth, SKRectI area, out uint pixel)
    {
        pixel = page[area.Top * pageWidth + area.Left];
        for (var y = area.Top; y < area.Bottom; y++)
        {
            if (page.Slice(y * pageWidth + area.Left, area.Width).ContainsAnyExcept(pixel))
                return false;
        }

        return true;
    }

    /// <summary>Two rows as one of half the width: each pixel the mean of a square of four, all channels at once.</summary>
    public static void Halve(ReadOnlySpan<uint> upper, ReadOnlySpan<uint> lower, Span<uint> into)
    {
        ReadOnlySpan<ulong> above = MemoryMarshal.Cast<uint, ulong>(upper), below = MemoryMarshal.Cast<uint, ulong>(lower);
        into[^1] = (uint)Mean(upper[^1], lower[^1]);
        for (var x = 0; x < above.Length; x++)
        {
            var pair = Mean(above[x], below[x]);
            into[x] = (uint)Mean(pair, pair >> 32);
        }
    }

    public static Vector4 From(Color color) => new Vector4(color.R, color.G, color.B, 1) * color.A;

    public static Vector4 Unpack(uint pixel) => new Vector4(pixel & 255, pixel >> 8 & 255, pixel >> 16 & 255, pixel >> 24) / 255;

    public static uint Pack(Vector4 color)
    {
        var bytes = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)((int)bytes.X | (int)bytes.Y << 8 | (int)bytes.Z << 16 | (int)bytes.W << 24);
    }

    private static ulong Mean(ulong a, ulong b) => (a & b) + ((a ^ b) >> 1 & 0x7F7F7F7F_7F7F7F7F);

    public static Color ToColor(uint pixel) =>
        Unpack(pixel) is { W: > 0 } color ? new(color.X / color.W, color.Y / color.W, color.Z / color.W, color.W) : Color.Clear;
}
