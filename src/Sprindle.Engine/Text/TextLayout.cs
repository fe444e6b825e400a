using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Sprindle.Engine.Text;

/// <summary>Text broken into lines. Heights run from the top of the first line's capitals to the last baseline.</summary>
internal sealed partial class TextLayout
{
    private const float LineHeight = 1.25f;

    private readonly List<(int Start, int End, float Width, float Baseline)> _lines = [];

    public TextLayout(IReadOnlyList<Letter> letters, Font font, float fontSize, float wrapWidth)
    {
        (Letters, FontSize) = (letters, fontSize);
        var baseline = 0f;
        for (var start = 0; start < letters.Count || _lines.Count == 0;)
        {
            var (end, next) = BreakLine(start, wrapWidth);
            var line = letters.Skip(start).Take(end - start).ToList();
            var size = fontSize * line.Select(letter => letter.Scale).DefaultIfEmpty(1).Max();
            baseline += size * (_lines.Count == 0 ? font.CapHeight : LineHeight);
            _lines.Add((start, end, line.Sum(Advance), baseline));
            start = next;
        }

        Size = new(_lines.Max(line => line.Width), baseline);
    }

    public IReadOnlyList<Letter> Letters { get; }

    /// <summary>The first letter of the first line that ends below <paramref name="height"/>; null when every line fits.</summary>
    public Letter? FirstOverflowing(float height) =>
        _lines.FirstOrDefault(line => line.Baseline > height + 0.5f) is var (start, _, _, baseline) && baseline > height + 0.5f
            && start < Letters.Count ? Letters[start] : null;

    public float FontSize { get; }

    public Vector2 Size { get; }

    /// <summary>How far above the baseline the middle of a line's ink is.</summary>
    public float InkMiddle => Letters.Count == 0
        ? 0
        : (Letters.Max(letter => letter.Glyph.Top) + Letters.Min(letter => letter.Glyph.Bottom)) / 2 * FontSize;

    /// <summary>
    /// Reads <c>&lt;color=#RRGGBB&gt;</c> (or <c>&lt;#RRGGBB&gt;</c>) and <c>&lt;size=N&gt;</c> (or N%) with their closing
    /// tags, if asked to. Sizes are read the same in every culture.
    /// </summary>
    public static List<Letter> Parse(string text, Font font, float fontSize, bool readsTags)
    {
        var (letters, colors, scales) = (new List<Letter>(), new Stack<Color>(), new Stack<float>());
        for (var i = 0; i < text.Length;)
        {
            if (readsTags && text[i] == '<' && Tag().Match(text, i) is { Success: true } tag)
            {
                if (Color.TryParse(tag.Groups["color"].ValueSpan, out var color))
                    colors.Push(color);
                else if (float.TryParse(tag.Groups["size"].ValueSpan, CultureInfo.InvariantCulture, out var size))
                    scales.Push(size / (tag.Groups["percent"].Success ? 100 : fontSize));
                else
                    _ = tag.Value == "</color>" ? colors.TryPop(out _) : scales.TryPop(out _);
                i += tag.Length;
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var length);
            var glyph = font.GlyphOf(Rune.IsControl(rune) ? ' ' : rune.Value);
            letters.Add(new(rune, i, glyph, colors.Count > 0 ? colors.Peek() : null, scales.Count > 0 ? scales.Peek() : 1));
            i += length;
        }

        return Shaping.Shape(letters);
    }

    public float Advance(Letter letter) => letter.Glyph.Advance * letter.Scale * FontSize;

    /// <summary>Each letter with the left end of its baseline, aligned in a rectangle.</summary>
    public IEnumerable<(Letter Letter, Vector2 Origin)> Place(Rect rect, Vector2 alignment)
    {
        var top = rect.Max.Y - (rect.Height - Size.Y) * (1 - alignment.Y);
        foreach (var line in _lines)
        {
            var x = rect.Min.X + (rect.Width - line.Width) * alignment.X;
            for (var i = line.Start; i < line.End; x += Advance(Letters[i++]))
                yield return (Letters[i], new(x, top - line.Baseline));
        }
    }

    [GeneratedRegex(@"\G<(?:color=(?<color>#\w{6,8})|(?<color>#\w{6,8})|size=(?<size>[\d.]+)(?<percent>%)?|/color|/size)>")]
    private static partial Regex Tag();

    /// <summary>
    /// Breaks at a newline or the last space that fits; a word is never split. A short last word, such as the number of a game
    /// in a series, is not left alone on the last line: it takes the word before it along.
    /// </summary>
    private (int End, int Next) BreakLine(int start, float wrapWidth)
    {
        var (width, lastSpace, spaceBefore) = (0f, -1, -1);
        for (var i = start; i < Letters.Count; i++)
        {
            if (Letters[i].Rune.Value == '\n')
                return (i, i + 1);

            width += Advance(Letters[i]);
            if (Letters[i].Rune.Value == ' ')
                (spaceBefore, lastSpace) = (lastSpace, i);
            else if (width > wrapWidth && lastSpace >= 0)
                return IsShortLastWord(lastSpace + 1) && spaceBefore >= 0 ? (spaceBefore, spaceBefore + 1) : (lastSpace, lastSpace + 1);
        }

        return (Letters.Count, Letters.Count);
    }

    private bool IsShortLastWord(int from)
    {
        const int Short = 3;
        var end = from;
        while (end < Letters.Count && Letters[end].Rune.Value is not (' ' or '\n'))
            end++;
        return end == Letters.Count && end - from <= Short;
    }

    /// <param name="Rise">How far shaping moves the glyph down from the baseline, as a fraction of the font size.</param>
    internal readonly record struct Letter(Rune Rune, int Index, Font.Glyph Glyph, Color? Color, float Scale, float Rise = 0);
}
