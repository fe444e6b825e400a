using SkiaSharp;
using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Minigames.Coloring.Glow;
using Sprindle.Scenes.Minigames.Coloring.Trace;

namespace Sprindle.Scenes.Minigames.Coloring.PaintingZone;

/// <summary>A shape to trace: the term of its name, and SVG path data in a box of 100, in the order it is drawn.</summary>
public sealed record GlowShape(string Term, ColorType Colour, Func<string> Path)
{
    private const float Zoom = 20.48f, Step = 0.25f, DotSpacing = 180, LeastGap = 100;

    public GlowShape(string term, ColorType color, string path) : this(term, color, () => path) { }

    /// <summary>A capital or a digit, in the strokes that tracing teaches.</summary>
    public GlowShape(char symbol, ColorType color)
        : this($"{(char.IsDigit(symbol) ? "numbers" : "letters")}/{symbol}", color, () => PathOf(new(symbol))) { }

    /// <summary>In canvas points, each from one corner to the next, so that every corner gets a dot.</summary>
    public List<List<Vector2>> Strokes()
    {
        using var path = SKPath.ParseSvgPathData(Path());
        using var measure = new SKPathMeasure(path);
        List<List<Vector2>> strokes = [];
        do
        {
            Vector2 heading = default;
            for (var along = 0f; along < measure.Length + Step; along += Step)
            {
                measure.GetPositionAndTangent(along, out var at, out var tangent);
                if (Vector2.Dot(heading, heading = new(tangent.X, tangent.Y)) < 0.9f)
                    strokes.Add([]);
                strokes[^1].Add(new Vector2(at.X - 50, 50 - at.Y) * Zoom);
            }
        }
        while (measure.NextContour());

        return strokes;
    }

    public GlowTemplate ToTemplate() => new(new(Build), Colour, Localization.Clip(Term));

    public Node Build()
    {
        var strokes = Strokes();
        var dots = new Line(0, DotsAlong(strokes)) { IsEnabled = false };
        return new Node(Term)
            .With(strokes.Select(stroke =>
                new Line(10, stroke.Where((_, i) => i % 4 == 0)) { Color = Color.White.WithAlpha(0.22f) }))
            .With(dots, new DotsAnimator(new(Dot), dots) { ScaleDuration = 0.14f, ShowScale = 1.7f, LoopDelay = 0.4f });
    }

    private static string PathOf(Handwriting writing)
    {
        return string.Concat(writing.Strokes.Select(stroke =>
            $"M{InBox(stroke[0].Start)}C{string.Join(' ', stroke.SelectMany(curve => curve.Points[1..]).Select(InBox))}"));

        static string InBox(Vector2 pixel) => FormattableString.Invariant($"{50 + pixel.X / 8.6f:F2},{50 - pixel.Y / 8.6f:F2}");
    }

    /// <summary>Evenly spaced, but never two where strokes meet; there the end of a stroke goes first.</summary>
    private static List<Vector2> DotsAlong(List<List<Vector2>> strokes)
    {
        List<Vector2> dots = [], ends = [.. strokes.SelectMany(stroke => new[] { stroke[0], stroke[^1] })];
        foreach (var stroke in strokes)
        {
            var gaps = Math.Max(1, (int)MathF.Round(stroke.Count * Step * Zoom / DotSpacing));
            for (var i = 0; i <= gaps; i++)
            {
                var dot = stroke[(stroke.Count - 1) * i / gaps];
                if (dots.Concat(i == 0 || i == gaps ? [] : ends).All(other => Vector2.Distance(dot, other) > LeastGap))
                    dots.Add(dot);
            }
        }

        return dots;
    }

    private Node Dot() => new Node("Dot").Tagged(GameConstants.DOT_TAG).With(
        new CircleCollider(30),
        new Node("Halo") { new Image("colouring/shine") { Color = GlowScreen.Neon(Colour) } }.Sized(200),
        Kit.Disc(46, Color.White));
}
