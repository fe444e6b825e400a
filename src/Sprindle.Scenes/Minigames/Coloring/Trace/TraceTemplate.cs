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

    /// <remarks>
    /// Built in the first frame of a symbol's page, so by loops: the queries over vectors, tuples and lookups that this took
    /// were compiled there, as the first page of a run opened.
    /// </remarks>
    public static Node Build(Handwriting writing)
    {
        List<TraceShape> shapes = [];
        foreach (var stroke in writing.Strokes)
            shapes.AddRange(Shapes(stroke));
        var pool = 0;
        foreach (var shape in shapes)
            pool = Math.Max(pool, DotsOn(shape.Stroke));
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
            List<Vector2> band = [];
            foreach (var (at, distance) in Along(stroke.Skip(i)))
            {
                if (distance > reach)
                    break;
                band.Add(at);
            }

            var area = new Node("Band") { new TraceBand([.. band], BandRadius) };
            shapes[i] = new(stroke[i].Points, [.. dots[i]], area)
            {
                CompleteWithClick = stroke[i].Length < 1,
                RunsOnInto = shapes.ElementAtOrDefault(i + 1),
            };
            new Node("Shape").With(shapes[i], area.Tagged(TraceConstants.TraceArea).Inactive());
        }

        return shapes;
    }

    private static int DotsOn(IEnumerable<TraceShape> stroke)
    {
        var count = 0;
        foreach (var part in stroke)
            count += part.PathPoints.Length;
        return count;
    }

    /// <summary>By curve: evenly spaced up to its end, but none on top of another where the stroke meets itself.</summary>
    private static List<Vector2>[] DotsOf(IReadOnlyList<Cubic> stroke)
    {
        var (dots, taken) = (new List<Vector2>[stroke.Count], new List<Vector2>());
        for (var index = 0; index < stroke.Count; index++)
        {
            dots[index] = [];
            List<(Vector2 At, float Distance)> way = [.. Along([stroke[index]])];
            var count = MathF.Round(stroke[index].Length / DotSpacing);
            for (var i = 1; i <= count; i++)
            {
                var at = Nearest(way, way[^1].Distance * i / count);
                if (!IsClear(at))
                    continue;

                dots[index].Add(at);
                taken.Add(at);
            }
        }

        dots[^1].Add(stroke[^1].End);
        return dots;

        bool IsClear(Vector2 at)
        {
            foreach (var other in taken)
            {
                if (Vector2.Distance(other, at) <= DotSpacing * 0.6f)
                    return false;
            }

            return Vector2.Distance(stroke[^1].End, at) > DotSpacing * 0.6f;
        }
    }

    /// <summary>The first point of the way that lies nearest to the distance along it.</summary>
    private static Vector2 Nearest(List<(Vector2 At, float Distance)> way, float distance)
    {
        var (nearest, least) = (way[0].At, MathF.Abs(way[0].Distance - distance));
        foreach (var (at, along) in way)
        {
            if (MathF.Abs(along - distance) < least)
                (nearest, least) = (at, MathF.Abs(along - distance));
        }

        return nearest;
    }

    private static IEnumerable<(Vector2 At, float Distance)> Along(IEnumerable<Cubic> curves)
    {
        var (last, distance, isFirst) = (default(Vector2), 0f, true);
        foreach (var curve in curves)
        {
            if (isFirst)
                (last, isFirst) = (curve.Start, false);
            foreach (var at in curve.Samples)
            {
                distance += Vector2.Distance(last, at);
                yield return (last = at, distance);
            }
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
        List<PathPoint> arrows = [];
        for (var i = 0; i < count; i++)
            arrows.Add(Dot("trace/dot", 46));
        var goal = Dot("emoji/star", 84);
        var nibble = new AudioSource { Volume = 0.3f };
        var dots = new DotsAnimation(arrows, goal) { ShowScale = 1.35f, ScaleDuration = 0.12f, FirstWaveSpeed = 6 };
        dots.OnDotEaten += () => nibble.PlayOneShot(Clips.Get("sounds/pop"));
        return new("Dots") { nibble, dots, arrows.Append(goal).Select(dot => dot.Node) };
    }

    private static PathPoint Dot(string id, float size) =>
        new Node("Dot") { Kit.Picture(id, size).As(out var picture), new CircleCollider(10), new PathPoint(picture) }
            .Get<PathPoint>();
}
