using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Sprindle.Engine.Text;

/// <summary>
/// Joins and orders the letters of scripts that are not drawn letter by letter, such as Arabic and Devanagari, so that a
/// name in any of them reads as its writer wrote it. Latin letters are left as they are, without ligatures, as a child learns
/// them one by one.
/// </summary>
internal static class Shaping
{
    private static readonly ConcurrentDictionary<SKTypeface, SKShaper> Shapers = new();

    /// <summary>The letters, with each run of a shaped script replaced by its glyphs in the order they are drawn.</summary>
    public static List<TextLayout.Letter> Shape(List<TextLayout.Letter> letters)
    {
        if (!letters.Exists(letter => IsShaped(letter.Rune)))
            return letters;

        List<TextLayout.Letter> shaped = [];
        for (var start = 0; start < letters.Count;)
        {
            if (!IsShaped(letters[start].Rune))
            {
                shaped.Add(letters[start++]);
                continue;
            }

            var end = RunEnd(letters, start);
            shaped.AddRange(ShapeRun(letters[start..end]));
            start = end;
        }

        return shaped;
    }

    /// <summary>Letters of a script that joins or reorders, and the marks that steer joining.</summary>
    private static bool IsShaped(Rune rune) => rune.Value is (>= 0x0590 and <= 0x1CFF) or (>= 0xA8E0 and <= 0xA8FF)
        or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFF) or 0x200C or 0x200D;

    /// <summary>A run goes on over spaces between its words, in one face, colour and size.</summary>
    private static int RunEnd(List<TextLayout.Letter> letters, int start)
    {
        var (first, end) = (letters[start], start + 1);
        bool IsAlike(TextLayout.Letter letter) =>
            letter.Color == first.Color && letter.Scale == first.Scale && letter.Glyph.Face == first.Glyph.Face;

        for (var next = end; next < letters.Count; next++)
        {
            var letter = letters[next];
            if (IsShaped(letter.Rune) && IsAlike(letter))
                end = next + 1;
            else if (letter.Rune.Value != ' ' || letter.Color != first.Color || letter.Scale != first.Scale)
                break;
        }

        return end;
    }

    private static IEnumerable<TextLayout.Letter> ShapeRun(List<TextLayout.Letter> run)
    {
        // The shaper names each glyph's letter by where its UTF-8 begins.
        var (text, bytes) = (new StringBuilder(), 0);
        var byOffset = new Dictionary<int, TextLayout.Letter>();
        foreach (var letter in run)
        {
            byOffset[bytes] = letter;
            text.Append(letter.Rune.ToString());
            bytes += letter.Rune.Utf8SequenceLength;
        }

        var face = run[0].Glyph.Face;
        SKShaper.Result result;
        var shaper = Shapers.GetOrAdd(face.Typeface, typeface => new SKShaper(typeface));
        lock (shaper)
            result = shaper.Shape(text.ToString(), face);

        for (var i = 0; i < result.Codepoints.Length; i++)
        {
            var next = i + 1 < result.Points.Length ? result.Points[i + 1].X : result.Width;
            var source = byOffset.GetValueOrDefault((int)result.Clusters[i], run[0]);
            var glyph = Font.Shaped(face, (ushort)result.Codepoints[i], next - result.Points[i].X);
            yield return source with { Glyph = glyph, Rise = result.Points[i].Y / Font.Em };
        }
    }
}
