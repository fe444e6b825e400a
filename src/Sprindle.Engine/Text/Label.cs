using System.Text;
using SkiaSharp;

namespace Sprindle.Engine.Text;

/// <summary>
/// Text in the node's rectangle, shrunk if it would not fit; on a node without a size it is simply aligned on the node. Capitals
/// and digits centre exactly. It reads colour and size tags: <c>c&lt;color=#FF6B6B&gt;a&lt;/color&gt;t</c>, or
/// <c>&lt;#FF6B6B&gt;</c> for short.
/// </summary>
public sealed class Label(string text = "") : Graphic
{
    private readonly List<(SKTextBlob Blob, Vector2 Origin, float Scale, Color? Color)> _runs = [];
    private (string, Font, float, float, bool, bool, Vector2, Rect) _setFor;
    private TextLayout? _layout;
    private Rect _ink;

    public string Text { get; set; } = text;

    public Font Font { get; set; } = Font.Title;

    public float FontSize { get; set; } = 48;

    /// <summary>The least it shrinks to; at <see cref="FontSize"/> or more it never shrinks.</summary>
    public float MinFontSize { get; set; } = 32;

    /// <summary>One of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; }

    /// <summary>
    /// Centres one line by its ink rather than by its capitals, so that a lone "g" sits in the middle of a tile.
    /// </summary>
    public bool CentersInk { get; init; }

    /// <summary>Off for what a user typed.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>A band of a colour round every letter, this wide in the node's units, drawn under the letters.</summary>
    public (Color Color, float Width)? Outline { get; set; }

    /// <summary>The room the text takes as it is set now.</summary>
    public Vector2 TextSize => Set().Size;

    /// <summary>How wide the text is on one line at <see cref="FontSize"/>, whatever room its node gives it.</summary>
    public float NaturalWidth => new TextLayout(TextLayout.Parse(Text, Font, FontSize, ReadsTags), Font, FontSize, float.MaxValue).Size.X;

    /// <summary>The size it is set in, once it has shrunk to fit.</summary>
    public float FittedFontSize => Set().FontSize;

    /// <summary>
    /// Where in <see cref="Text"/> the first line begins that does not fit the node's height, as the text is set now;
    /// null when all of it fits. A text too long for one page can go on from there elsewhere.
    /// </summary>
    public int? FirstOverflowingIndex => Set().FirstOverflowing(Node.Rect.Height)?.Index;

    protected internal override int Appearance =>
        HashCode.Combine(Text, Font, FontSize, MinFontSize, Wraps, ReadsTags, Alignment, HashCode.Combine(CentersInk, Outline));

    protected internal override Rect? Bounds
    {
        get
        {
            Set();
            return _ink;
        }
    }

    /// <summary>The x, in the node's space, of the gap before the character at an index of a one-line text.</summary>
    public float GapAt(int index)
    {
        var layout = Set();
        var left = Node.Rect.Min.X + (Node.Rect.Width - layout.Size.X) * Alignment.X;
        return left + layout.Letters.TakeWhile(letter => letter.Index < index).Sum(layout.Advance);
    }

    /// <summary>
    /// The first and last index in <see cref="Text"/> of each word, in reading order: a run of letters between spaces that holds
    /// a letter or a digit, so "red-hat." is one word and a lone dash none, as the voice counts them. Tags are no part of it.
    /// </summary>
    public IReadOnlyList<(int First, int Last)> Words
    {
        get
        {
            var words = new List<(int First, int Last)>();
            var (first, last, spoken) = (-1, -1, false);
            foreach (var letter in Set().Letters.OrderBy(letter => letter.Index))
            {
                if (Rune.IsWhiteSpace(letter.Rune))
                {
                    if (spoken)
                        words.Add((first, last));
                    (first, spoken) = (-1, false);
                    continue;
                }

                first = first < 0 ? letter.Index : first;
                last = letter.Index + letter.Rune.Utf16SequenceLength - 1;
                spoken |= Rune.IsLetterOrDigit(letter.Rune);
            }

            if (spoken)
                words.Add((first, last));
            return words;
        }
    }

    /// <summary>The number in <see cref="Words"/> of the word drawn at a point of the node's space, or -1.</summary>
    public int WordAt(Vector2 point)
    {
        var layout = Set();
        var rect = CentersInk ? Node.Rect.Moved(new(0, layout.Size.Y / 2 - layout.InkMiddle)) : Node.Rect;
        var words = Words.ToList();
        foreach (var (letter, origin) in layout.Place(rect, Alignment))
        {
            var size = layout.FontSize * letter.Scale;
            var box = Rect.Between(new(origin.X, origin.Y - size * 0.3f), new(origin.X + layout.Advance(letter), origin.Y + size));
            if (box.Contains(point) && words.FindIndex(word => letter.Index >= word.First && letter.Index <= word.Last) is >= 0
                and var index)
                return index;
        }

        return -1;
    }

    protected internal override void Draw(Painter painter)
    {
        foreach (var run in _runs)
        {
            painter.Canvas.Save();
            painter.Canvas.Translate(run.Origin.X, run.Origin.Y);
            painter.Canvas.Scale(run.Scale, -run.Scale);
            if (Outline is { } outline)
            {
                var band = painter.Fill(outline.Color.WithAlpha(outline.Color.A * Alpha));
                (band.Style, band.StrokeWidth, band.StrokeJoin) = (SKPaintStyle.Stroke, 2 * outline.Width / run.Scale, SKStrokeJoin.Round);
                painter.Canvas.DrawText(run.Blob, 0, 0, band);
            }

            var color = run.Color is { } tagged ? tagged.WithAlpha(tagged.A * Alpha) : Color;
            painter.Canvas.DrawText(run.Blob, 0, 0, painter.Fill(color));
            painter.Canvas.Restore();
        }
    }

    protected override void Destroyed() => ClearRuns();

    private TextLayout Set()
    {
        var rect = Node.Rect;
        var wanted = (Text, Font, FontSize, MinFontSize, Wraps, ReadsTags, Alignment, rect);
        if (_layout is not null && wanted == _setFor)
            return _layout;

        (_setFor, _layout) = (wanted, Fit(rect.Size));
        BuildRuns(_layout, CentersInk ? rect.Moved(new(0, _layout.Size.Y / 2 - _layout.InkMiddle)) : rect);
        _ink = _runs.Count == 0
            ? new Rect(rect.Min + (rect.Size - _layout.Size) * Alignment, _layout.Size).Grown(FontSize)
            : _ink.Grown((Outline?.Width ?? 0) + 1);
        return _layout;
    }

    private TextLayout Fit(Vector2 room)
    {
        var letters = TextLayout.Parse(Text, Font, FontSize, ReadsTags);
        for (var size = FontSize; ; size = MathF.Max(MinFontSize, size * 0.95f))
        {
            var layout = new TextLayout(letters, Font, size, Wraps && room.X > 0 ? room.X : float.MaxValue);
            var fits = (room.X <= 0 || layout.Size.X <= room.X) && (room.Y <= 0 || layout.Size.Y <= room.Y);
            if (fits || size <= MinFontSize || size < 0.01f)
                return layout;
        }
    }

    /// <summary>
    /// Neighbours that share a face, colour, size and line are drawn as one. What they ink is kept as the bounds, each glyph's
    /// own box where it stands: the lines grown by the whole font size took in twice the balloon that a sum is written on.
    /// </summary>
    private void BuildRuns(TextLayout layout, Rect rect)
    {
        ClearRuns();
        using var builder = new SKTextBlobBuilder();
        var placed = layout.Place(rect, Alignment);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var run in placed.GroupBy(at => (at.Letter.Glyph.Face, at.Letter.Color, at.Letter.Scale, at.Origin.Y)))
        {
            var scale = layout.FontSize * run.Key.Scale / Font.Em;
            ushort[] glyphs = [.. run.Select(at => at.Letter.Glyph.Id)];
            SKPoint[] places = [.. run.Select(at => new SKPoint(at.Origin.X / scale, at.Letter.Rise * Font.Em))];
            builder.AddPositionedRun(glyphs, run.Key.Face, places);
            if (builder.Build() is { } blob)
                _runs.Add((blob, new(0, run.Key.Y), scale, run.Key.Color));

            // Drawn scaled by the run's scale, upside down.
            run.Key.Face.GetGlyphWidths(glyphs, out var inks);
            for (var i = 0; i < glyphs.Length; i++)
            {
                var ink = inks[i];
                ink.Offset(places[i]);
                (min, max) = (Vector2.Min(min, new(ink.Left * scale, run.Key.Y - (ink.Bottom * scale))),
                    Vector2.Max(max, new(ink.Right * scale, run.Key.Y - (ink.Top * scale))));
            }
        }

        _ink = min.X <= max.X ? Rect.Between(min, max) : default;
    }

    private void ClearRuns()
    {
        _runs.ForEach(run => run.Blob.Dispose());
        _runs.Clear();
    }
}
