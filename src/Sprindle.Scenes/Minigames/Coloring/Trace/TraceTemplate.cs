using Sprindle.Minigames.Coloring.Trace;
using Sprindle.Scenes.Games.Framework;

namespace Sprindle.Scenes.Minigames.Coloring.Trace;

/// <summary>All that lies on a symbol's page: its shapes and their bands, the dots, the animal and the rewards.</summary>
public static class TraceTemplate
{
    /// <summary>How far from the middle of a stroke the finger still counts: about twice as far as the letter reaches.</summary>
    public const float BandRadius = 120;

    /// <summary>How far a band reaches on into the next shapes of its stroke, where a fast hand may be already.</summary>
    private const float BandLead = 220;

    private const float DotSpacing = 74;

    /// <summary>Of the disc that the animal stands in.</summary>
    private const float AnimalRadius = 80;

    public static Node Build(Handwriting writing)
    {
        var shapes = writing.Strokes.SelectMany(Shapes).ToList();
        var pool = shapes.Max(shape => shape.Stroke.Sum(part => part.PathPoints.Length));
        var rewards = TraceRewards.Column(writing, out var cards);
        var (dots, curve) = (Dots(pool), new BezierInitializator());
        var state = new TraceStateSetter(shapes, dots.Get<DotsAnimation>(), curve, cards);
        return new($"Symbol {writing.Symbol}")
        {
            curve,
            state,
            rewards,

            // Second, so that the trail lies level with the page's other things, and under the dots and the animal.
            new Node("Pen lifts") { new PenLift(state, PenLiftTrail) { AnimalRadius = AnimalRadius } },
            shapes.Select(shape => shape.Node),
            dots,
            new Node("Animals") { new TraceDrawerInitializator(TraceAnimals.All(), state) },
            GuidingHand.Build(hand => new TraceTutorial(hand, state)),
        };
    }

    private static TraceShape[] Shapes(IReadOnlyList<Cubic> stroke)
    {
        var (shapes, dots) = (new TraceShape[stroke.Count], DotsOf(stroke));
        for (var i = stroke.Count - 1; i >= 0; i--)
        {
            var reach = stroke[i].Length + BandLead;
            var band = Along(stroke.Skip(i)).TakeWhile(point => point.Distance <= reach);
            var area = new Node("Band") { new TraceBand([.. band.Select(point => point.At)], BandRadius) };
            shapes[i] = new(stroke[i].Points, [.. dots[i]], area)
            {
                CompleteWithClick = stroke[i].Length < 1,
                RunsOnInto = shapes.ElementAtOrDefault(i + 1),
            };
            new Node("Shape").With(shapes[i], area.Tagged(TraceConstants.TraceArea).Inactive());
        }

        return shapes;
    }

    /// <summary>By curve: evenly spaced up to its end, but none on top of another where the stroke meets itself.</summary>
    private static ILookup<int, Vector2> DotsOf(IReadOnlyList<Cubic> stroke)
    {
        List<(int Curve, Vector2 At)> dots = [];
        foreach (var (index, curve) in stroke.Index())
        {
            var (way, count) = (Along([curve]).ToList(), MathF.Round(curve.Length / DotSpacing));
            for (var i = 1; i <= count; i++)
            {
                var at = way.MinBy(point => MathF.Abs(point.Distance - way[^1].Distance * i / count)).At;
                var taken = dots.Select(dot => dot.At).Append(stroke[^1].End);
                if (taken.All(other => Vector2.Distance(other, at) > DotSpacing * 0.6f))
                    dots.Add((index, at));
            }
        }

        dots.Add((stroke.Count - 1, stroke[^1].End));
        return dots.ToLookup(dot => dot.Curve, dot => dot.At);
    }

    private static IEnumerable<(Vector2 At, float Distance)> Along(IEnumerable<Cubic> curves)
    {
        var (last, distance) = (curves.First().Start, 0f);
        foreach (var at in curves.SelectMany(curve => curve.Samples))
        {
            distance += Vector2.Distance(last, at);
            yield return (last = at, distance);
        }
    }

    /// <summary>Small dots that march, as a pen would go through the air.</summary>
    private static Node PenLiftTrail(Node lifted, Node putDown)
    {
        var line = new Line(16) { Color = Palette.Grape.WithAlpha(0.6f), Dashes = (0, 34) };
        return new Node("Pen lift") { line, new MaterialAnimation(line, lifted, putDown) { IsStraight = true }, lifted, putDown };
    }

    private static Node Dots(int count)
    {
        var (arrows, goal) = (Enumerable.Range(0, count).Select(_ => Dot("trace/dot", 46)).ToList(), Dot("emoji/star", 84));
        var nibble = new AudioSource { Volume = 0.3f };
        var dots = new DotsAnimation(arrows, goal) { ShowScale = 1.35f, ScaleDuration = 0.12f, FirstWaveSpeed = 6 };
        dots.OnDotEaten += () => nibble.PlayOneShot(Clips.Get("sounds/pop"));
        return new("Dots") { nibble, dots, arrows.Append(goal).Select(dot => dot.Node) };
    }

    private static PathPoint Dot(string id, float size) =>
        new Node("Dot") { Kit.Picture(id, size).As(out var picture), new CircleCollider(10), new PathPoint(picture) }
            .Get<PathPoint>();
}
