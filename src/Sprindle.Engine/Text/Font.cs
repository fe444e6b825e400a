using System.Collections.Concurrent;
using SkiaSharp;

namespace Sprindle.Engine.Text;

/// <summary>
/// A typeface of the content, with the others, the fallbacks for other scripts and the system's behind it for characters it
/// lacks.
/// </summary>
public sealed class Font
{
    /// <summary>Text is set at this size and scaled, so that one measure serves every size.</summary>
    internal const float Em = 100;

    /// <summary>For every letter, digit and word that a child learns.</summary>
    public static readonly Font Learning = new("fonts/learning");

    /// <summary>For titles and for parents.</summary>
    public static readonly Font Title = new("fonts/title");

    /// <summary>Scripts that a parent may type a name in, and neither of our own fonts has.</summary>
    private static readonly Lazy<SKFont[]> Fallbacks = new(() =>
        [.. ((string[])["fonts/arabic", "fonts/devanagari"]).Select(id => Sized(SKTypeface.FromData(SKData.CreateCopy(Content.Bytes(id)))))]);

    private static readonly Lazy<SKTypeface[]> SystemFaces = new(() =>
        [.. SKFontManager.Default.FontFamilies.Select(family => SKFontManager.Default.MatchFamily(family)).OfType<SKTypeface>()]);

    private readonly Lazy<SKFont> _face;
    private readonly ConcurrentDictionary<int, Glyph> _glyphs = new();

    private Font(string id) => _face = new(() => Sized(SKTypeface.FromData(SKData.CreateCopy(Content.Bytes(id)))));

    /// <summary>For setting text straight onto a canvas.</summary>
    public SKTypeface Typeface => _face.Value.Typeface;

    /// <summary>The height of a capital, as a fraction of the font size.</summary>
    internal float CapHeight => _face.Value.Metrics.CapHeight / Em;

    internal Glyph GlyphOf(int codePoint) => _glyphs.GetOrAdd(codePoint, Find);

    private static SKFont Sized(SKTypeface typeface) =>
        new(typeface, Em) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };

    private Glyph Find(int codePoint)
    {
        var face = Faces(codePoint).FirstOrDefault(face => face.GetGlyph(codePoint) != 0) ?? _face.Value;
        var id = face.GetGlyph(codePoint);
        var advance = face.GetGlyphWidths(new[] { id }.AsSpan(), out var ink)[0];
        return new(face, id, advance / Em, -ink[0].Top / Em, -ink[0].Bottom / Em);
    }

    private IEnumerable<SKFont> Faces(int codePoint)
    {
        yield return _face.Value;
        yield return Learning._face.Value;
        foreach (var fallback in Fallbacks.Value)
            yield return fallback;
        if (SKFontManager.Default.MatchCharacter(codePoint) is { } matched)
            yield return Sized(matched);
        foreach (var typeface in SystemFaces.Value)
            yield return Sized(typeface);
    }

    /// <summary>The ink of a glyph that shaping chose, with the advance that shaping gave it.</summary>
    internal static Glyph Shaped(SKFont face, ushort id, float advance)
    {
        face.GetGlyphWidths(new[] { id }.AsSpan(), out var ink);
        return new(face, id, advance / Em, -ink[0].Top / Em, -ink[0].Bottom / Em);
    }

    /// <summary>Its measures are fractions of the font size; top and bottom are those of its ink, up from the baseline.</summary>
    internal readonly record struct Glyph(SKFont Face, ushort Id, float Advance, float Top, float Bottom);
}
