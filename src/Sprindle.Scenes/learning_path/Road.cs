using Sprindle.Utils.BezierCurve;
using Sprindle.LearningPath.Location.Character;

namespace Sprindle.Scenes;

/// <summary>The ribbon of ground that winds through a place's stops.</summary>
public static class Road
{
    private const float Width = 104, Lip = 12;
    private const int PiecesPerStretch = 14;

    public static Node Build(Place place)
    {
        var (colours, course) = (Backdrops.PaletteOf(place.Location), Through(place.Stops));
        return new("Road")
        {
            new Node("Edge") { new Line(Width, course) { Color = colours.PathEdge } }.At(0, -Lip),
            new Node("Surface") { new Line(Width, course) { Color = colours.Path } },
            new Node("Dots") { new Line(14, course) { Color = colours.PathEdge, Dashes = (0, 32) } },
            Crossing(place),
        };
    }

    public static AudioClip StepOn(Footing ground) => Clips.Get($"sounds/steps/{ground.ToString().ToLowerInvariant()}");

    /// <summary>A smooth curve through points, as short straight pieces.</summary>
    public static List<Vector2> Through(IReadOnlyList<Vector2> points)
    {
        List<Vector2> course = [points[0]];
        for (var i = 0; i + 1 < points.Count; i++)
        {
            var curve = new Bezier();
            curve.SetPoints(points[i], points[i] + Pull(i), points[i + 1] - Pull(i + 1), points[i + 1]);
            course.AddRange(
                Enumerable.Range(1, PiecesPerStretch).Select(piece => curve.Evaluate(piece / (float)PiecesPerStretch)));
        }

        return course;

        Vector2 Pull(int i) => (points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)]) / 6;
    }

    /// <summary>A puddle, a drift or a flagstone on the longest stretch, where the hero's steps change.</summary>
    private static Node Crossing(Place place)
    {
        var (from, to) = place.Stops.Zip(place.Stops.Skip(1)).MaxBy(pair => Vector2.Distance(pair.First, pair.Second));
        var (face, glint) = place.Crossing switch
        {
            Footing.Water => (Color.Hex(0x6CCBF5), Color.Hex(0xC9F0FF)),
            Footing.Snow => (Color.Hex(0xD9ECFA), Color.White),
            _ => (Color.Hex(0xB4AECB), Color.Hex(0xDAD6E8)),
        };
        return new Node("Crossing").Sized(128, 84).At((from + to) / 2).With(
            new Box(Palette.LipOf(face)) { IsOval = true, Offset = new(0, place.Crossing == Footing.Water ? 4 : -8) },
            new Box(face) { IsOval = true },
            Kit.Patch(44, 9, glint).At(-14, 12),
            Kit.Patch(28, 9, glint).At(18, -12),
            new BoxCollider(),
            new ObjectSurfaceSound(LocationHeroes.Feet, StepOn(place.Crossing)));
    }
}
