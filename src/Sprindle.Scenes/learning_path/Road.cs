/*
 * Draws a place's path as layered lines along one smooth curve through its stops, with a boardwalk
 * on the longest stretch. Build gets the curve from Through once and shares it, so edge, surface,
 * dots and planks line up. Boardwalk relies on Through giving each stretch the same number of
 * pieces to find its spot. A place needs at least two stops, or there is no stretch to lay planks
 * on.
 */
using Sprindle.Utils.BezierCurve;
using Sprindle.LearningPath.Location.Character;

namespace Sprindle.Scenes;

/// <summary>The ribbon of ground that winds through a place's stops.</summary>
public static class Road
{
    private const float Width = 104, Lip = 12;
    private const int PiecesPerStretch = 14;

    private static readonly Color Plank = Color.Hex(0xDDA265), Beam = Color.Hex(0xA9713C);

    public static Node Build(Place place)
    {
        var (colours, course) = (Backdrops.PaletteOf(place.Location), Through(place.Stops));
        return new("Road")
        {
            new Node("Edge") { new Line(Width, course) { Color = colours.PathEdge } }.At(0, -Lip),
            new Node("Surface") { new Line(Width, course) { Color = colours.Path } },
            new Node("Dots") { new Line(14, course) { Color = colours.PathEdge, Dashes = (0, 32) } },
            Boardwalk(place, course),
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
            // Starts at piece 1 because piece 0 is the point already in the list. Stop i therefore
            // sits at course[i * PiecesPerStretch], and three stops give 1 + 2 * 14 = 29 points.
            course.AddRange(
                Enumerable.Range(1, PiecesPerStretch).Select(piece => curve.Evaluate(piece / (float)PiecesPerStretch)));
        }

        return course;

        // A stop's pull follows the line between its neighbours and serves both curves that meet
        // there, so the road has no kink. At the ends the index is clamped and the stop stands in
        // for its missing neighbour.
        Vector2 Pull(int i) => (points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)]) / 6;
    }

    /// <summary>Planks along the longest stretch, where the hero's steps change.</summary>
    private static Node Boardwalk(Place place, List<Vector2> course)
    {
        var stops = place.Stops;
        var stretch = Enumerable.Range(0, stops.Count - 1).MaxBy(i => Vector2.Distance(stops[i], stops[i + 1]));
        // Stretch 2 gives 2 * 14 + 7 = 35. Being mid-stretch, it has a point on either side from
        // which to take the road's direction.
        var middle = stretch * PiecesPerStretch + PiecesPerStretch / 2;
        var along = course[middle + 1] - course[middle - 1];
        var planks = Enumerable.Range(-3, 7).Select(i =>
            Kit.Patch(28, Width + 26, i % 2 == 0 ? Plank : Color.Lerp(Plank, Palette.Cream, 0.2f), 8).At(i * 33, 0));
        return new Node("Boardwalk").Sized(128, 84).At(course[middle]).With(
            Laid(Kit.Patch(226, Width + 14, Beam, 10)).At(0, -Lip),
            Laid(Kit.Patch(226, Width + 6, Beam, 10)).With(planks),
            new BoxCollider(),
            new ObjectSurfaceSound(LocationHeroes.Feet, StepOn(Footing.Wood)));

        // Only the parts are turned, not the boardwalk node, so the lower beam's offset stays
        // straight down at any slope.
        Node Laid(Node part) => part.Rotated(float.RadiansToDegrees(MathF.Atan2(along.Y, along.X)));
    }
}
