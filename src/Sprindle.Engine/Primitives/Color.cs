/*
 * Represents a colour as four float channels, read from hex text or integers and turned into bytes
 * only for Skia and for text. Channels are not limited when stored, only when converted to bytes.
 */
using System.Globalization;

namespace Sprindle.Engine.Primitives;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour written as <c>0xFF6B6B</c>.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        text = text.TrimStart('#');
        // The specifier admits hex digits alone, without signs or spaces, and eight of them just
        // fill the 32 bits.
        if (text.Length is not (6 or 8)
            || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return false;

        // For "#FF000080" the shift leaves 0xFF0000, and the low byte gives an alpha of 128 / 255,
        // about 0.5.
        color = text.Length == 6 ? Hex((int)bits) : Hex((int)(bits >> 8)).WithAlpha((bits & 255) / 255f);
        return true;
    }

    /// <summary>
    /// Not clamped: a t outside 0 to 1 extrapolates.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public SkiaSharp.SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>"#RRGGBB", with the alpha after it unless the colour is opaque.</summary>
    public override string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}" + (A < 1 ? $"{Byte(A):X2}" : "");

    /// <summary>
    /// Adding 0.5 makes the cast round to nearest: 0.5 becomes 128.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Mathf.Clamp01(channel) * 255 + 0.5f);
}
