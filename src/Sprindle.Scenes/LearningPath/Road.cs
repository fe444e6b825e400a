/*
 * Turns the stops of a place into a smooth course, paints the road along it as one picture and
 * lays a boardwalk over its longest stretch. Build gets the course from Through and shares it with
 * Paint and Boardwalk, so the planks lie exactly on the painted curve. Boardwalk finds its spot by
 * counting points, and therefore relies on how Through lays them out. A place needs at least two
 * stops, as the search for the longest stretch throws when there is none.
 */
using SkiaSharp;
using Sprindle.LearningPath.Hero;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Scenery;
using Sprindle.Toolkit.Geometry;

namespace Sprindle.Scenes.LearningPath;

/// <summary>The ribbon of ground that winds through a place's stops.</summary>
public static class Road
{
    private const float Width = 104, Lip = 12;
    /// <summary>
    /// Through gives one point and then 14 for each stretch: three stops make 29. Stop i is thus at
    /// index i * 14.
    /// </summary>
    private const int PiecesPerStretch = 14;

    private static readonly Color Plank = Color.Hex(0xDDA265), Beam = Color.Hex(0xA9713C);

    public static Node Build(Place place)
    {
        var (colors, course) = (Backdrops.PaletteOf(place.Location), Through(place.Stops));
        var (min, max) = (course.Aggregate(Vector2.Min), course.Aggregate(Vector2.Max));
        // Grows by 52 + 12 + 4 = 68: half the road, its lip and a margin that also covers the
        // rounding of the corners.
        var area = Rect.Between(Vector2.Round(min), Vector2.Round(max)).Grown(Width / 2 + Lip + 4);

        // One picture, whose bare parts are skipped, costs a fraction of three lines that each fill their bounds.
        var picture = Sprites.Painted($"road of {place.Location}", area.Size, canvas =>
        {
            // The canvas counts downwards and the scene upwards. For an area from (10, 20) to
            // (110, 70), the point (10, 70) lands at (0, 0) and (10, 20) at (0, 50).
            canvas.Scale(1, -1);
            canvas.Translate(-area.Min.X, -area.Max.Y);
            Paint(canvas, course, colors);
        });
        return new("Road") { new Node("Surface") { new Image(picture) }.At(area.Center), Boardwalk(place, course) };
    }

    /// <summary>
    /// The clip's file is named after the footing in small letters: Wood plays sounds/steps/wood.
    /// </summary>
    public static AudioClip StepOn(Footing ground) => Clips.Get($"sounds/steps/{ground.ToString().ToLowerInvariant()}");

    /// <summary>A smooth curve through points, as short straight pieces.</summary>
    public static List<Vector2> Through(IReadOnlyList<Vector2> points)
    {
        List<Vector2> course = [points[0]];
        for (var i = 0; i + 1 < points.Count; i++)
        {
            var curve = new Bezier();
            curve.SetPoints(points[i], points[i] + Pull(i), points[i + 1] - Pull(i + 1), points[i + 1]);
            // Starts at piece 1, because piece 0 is the point that the stretch before has already
            // added.
            course.AddRange(
                Enumerable.Range(1, PiecesPerStretch).Select(piece => curve.Evaluate(piece / (float)PiecesPerStretch)));
        }

        return course;

        // A sixth of the way between both neighbours, or from the stop itself at an end. For 0, 60
        // and 180 the pulls are 10, 30 and 20. Both stretches at a stop use the same pull, so the
        // road has no kink there.
        Vector2 Pull(int i) => (points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)]) / 6;
    }

    private static void Paint(SKCanvas canvas, List<Vector2> course, PlacePalette colors)
    {
        using var path = Painter.PathThrough(course, closed: false);
        // Dashes of length 0 with round caps come out as dots, as wide as the pen and 32 apart.
        using var dots = SKPathEffect.CreateDash([0, 32], 0);
        using var pen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
        (pen.StrokeJoin, pen.StrokeWidth, pen.Color) = (SKStrokeJoin.Round, Width, colors.PathEdge.ToSkia());
        // Draws the edge colour 12 lower first; the road painted over it leaves only the lip
        // showing.
        canvas.Translate(0, -Lip);
        canvas.DrawPath(path, pen);
        canvas.Translate(0, Lip);
        pen.Color = colors.Path.ToSkia();
        canvas.DrawPath(path, pen);
        (pen.PathEffect, pen.StrokeWidth, pen.Color) = (dots, 14, colors.PathEdge.ToSkia());
        canvas.DrawPath(path, pen);
    }

    /// <summary>Planks along the longest stretch, where the hero's steps change.</summary>
    private static Node Boardwalk(Place place, List<Vector2> course)
    {
        var stops = place.Stops;
        var stretch = Enumerable.Range(0, stops.Count - 1).MaxBy(i => Vector2.Distance(stops[i], stops[i + 1]));
        // The middle point of the stretch: for stretch 2 it is 2 * 14 + 7 = 35. Its neighbours
        // always exist and give the direction.
        var middle = stretch * PiecesPerStretch + PiecesPerStretch / 2;
        var along = course[middle + 1] - course[middle - 1];
        // Seven planks of 28, 33 apart, span exactly the 226 of the beams.
        var planks = Enumerable.Range(-3, 7).Select(i =>
            Kit.Patch(28, Width + 26, i % 2 == 0 ? Plank : Color.Lerp(Plank, Palette.Cream, 0.2f), 8).At(i * 33, 0));
        return new Node("Boardwalk").Sized(128, 84).At(course[middle]).With(
            Laid(Kit.Patch(226, Width + 14, Beam, 10)).At(0, -Lip),
            Laid(Kit.Patch(226, Width + 6, Beam, 10)).With(planks),
            new BoxCollider(),
            new ObjectSurfaceSound(LocationHeroes.Feet, StepOn(Footing.Wood)));

        Node Laid(Node part) => part.Rotated(float.RadiansToDegrees(MathF.Atan2(along.Y, along.X)));
    }
}
