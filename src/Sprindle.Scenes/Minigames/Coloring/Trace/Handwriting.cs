/*
 * Turns one symbol's row of the strokes table into cubic curves in page pixels. The constructor
 * parses the strokes, bounds their samples, derives the middle and scale from those bounds, and
 * only then maps the control points through OnPage, which reads both fields. OnPage also lets
 * callers place a height in table units on the same page.
 */
using System.Globalization;

namespace Sprindle.Scenes.Minigames.Coloring.Trace;

/// <summary>How a symbol is written: its row of assets/strokes.tsv, laid out in pixels from the middle of its page.</summary>
public sealed class Handwriting
{
    public const string Capitals = "ABCDEFGHIJKLMNOPQRSTUVWXYZ", SmallLetters = "abcdefghijklmnopqrstuvwxyz";
    public const string Digits = "0123456789";

    /// <summary>In the table's units, from the baseline.</summary>
    public const float CapHeight = 100, XHeight = 58;

    private const float LargestScale = 8, WidestArc = 120;

    /// <summary>
    /// In pixels, for the pen's path alone. With the 67 that TracePage adds on each side, the
    /// widest letter takes 834 of its 900.
    /// </summary>
    private static readonly Vector2 Room = new(700, 670);

    private readonly Vector2 _middle;
    private readonly float _scale;

    public Handwriting(char symbol)
    {
        var strokes = Row(symbol)[1].Split('|').Select(ParseStroke).ToList();
        // By loops: a query of vectors would be compiled as the first symbol's page opens.
        List<Vector2> points = [];
        foreach (var stroke in strokes)
        {
            foreach (var curve in stroke)
                points.AddRange(curve.Samples);
        }

        var bounds = Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        (Symbol, _middle) = (symbol, bounds.Center);
        // The tighter side decides: bounds of 70 by 100 give min(8, min(10, 6.7)) = 6.7. A zero
        // width divides to infinity, so the height decides, and a lone dot falls back to
        // LargestScale.
        _scale = MathF.Min(LargestScale, MathF.Min(Room.X / bounds.Width, Room.Y / bounds.Height));
        Strokes = [.. strokes.Select(stroke => stroke.ConvertAll(curve => new Cubic(Array.ConvertAll(curve.Points, OnPage))))];
    }

    public static string Symbols => Capitals + SmallLetters + Digits;

    public char Symbol { get; }

    /// <summary>In writing order. The pen is lifted between strokes, but not between the curves of one.</summary>
    public IReadOnlyList<IReadOnlyList<Cubic>> Strokes { get; }

    /// <summary>The words that reward it. A small letter shares its capital's.</summary>
    public string[] Rewards => Row(char.ToUpperInvariant(Symbol))[2].Split(' ');

    public Vector2 OnPage(Vector2 point) => (point - _middle) * _scale;

    /// <summary>
    /// Matches case, and throws if the table has no row for the symbol.
    /// </summary>
    private static string[] Row(char symbol) => Content.Table("strokes").First(row => row[0][0] == symbol);

    private static List<Cubic> ParseStroke(string text)
    {
        List<Cubic> curves = [];
        Vector2? pen = null;
        // "arc(1,2,3,4,5,6)" splits into a name and its numbers. A bare "10,20" stays one piece,
        // so step[0] and step[^1] are the same text. Steps are parted by spaces, so none may stand
        // inside the brackets.
        foreach (var step in text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(step => step.TrimEnd(')').Split('(')))
        {
            switch (step[0], Array.ConvertAll(step[^1].Split(','), number => float.Parse(number, CultureInfo.InvariantCulture)))
            {
                case (_, [var x, var y]):
                    LineTo(new(x, y));
                    break;
                // A curve needs a point to start from; as a first step it falls through to the
                // exception.
                case ("curve", [var x1, var y1, var x2, var y2, var x, var y]) when pen is not null:
                    CurveTo(new(x1, y1), new(x2, y2), new(x, y));
                    break;
                case ("arc", [var x, var y, var width, var height, var from, var to]):
                    Arc(new(x, y), new(width, height), from, to);
                    break;
                default:
                    throw new ContentException($"The stroke '{text}' cannot be read.");
            }
        }

        // A lone point, as over an i, becomes a curve of no length so that it can still be drawn
        // and traced.
        return curves is [] && pen is { } dot ? [Cubic.Straight(dot, dot)] : curves;

        void LineTo(Vector2 end)
        {
            // Ends that all but meet are taken to meet.
            if (pen is { } start && Vector2.Distance(start, end) > 2)
                curves.Add(Cubic.Straight(start, end));
            // After a skipped gap the pen stays at the last curve's end, so the next curve starts
            // exactly there.
            pen = curves is [.., var last] ? last.End : end;
        }

        void CurveTo(Vector2 first, Vector2 second, Vector2 end)
        {
            curves.Add(new(pen!.Value, first, second, end));
            pen = end;
        }

        void Arc(Vector2 centre, Vector2 radii, float from, float to)
        {
            // A turn of 200 degrees makes 2 pieces of 100. With equal angles there are no pieces,
            // and only the line to the start is drawn.
            var pieces = MathF.Ceiling(MathF.Abs(to - from) / WidestArc);
            var turn = (to - from) / pieces;
            Vector2 At(float angle) => centre + radii * Mathf.Heading(angle);
            // The usual cubic fit of an arc, 4/3 of the tangent of a quarter turn: 0.552 of the
            // radius for 90 degrees. A negative turn flips the handle with it.
            Vector2 Handle(float angle) => radii * Mathf.Heading(angle + 90) * 4 / 3 * float.TanPi(turn / 720);

            LineTo(At(from));
            for (var angle = from; pieces-- > 0; angle += turn)
                CurveTo(At(angle) + Handle(angle), At(angle + turn) - Handle(angle + turn), At(angle + turn));
        }
    }
}
