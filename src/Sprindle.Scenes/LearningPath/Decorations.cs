/*
 * Builds ready-made nodes for the sky of a place: a particle gust that a player repeats, and three
 * star figures that a turner shows by turns, each figure carrying its own fade.
 */
using Sprindle.LearningPath.Decorations;
using Sprindle.Toolkit.Ambience;

namespace Sprindle.Scenes.LearningPath;

/// <summary>Weather and stars over a place.</summary>
public static class Decorations
{
    /// <summary>A gust that crosses the screen from the left every few seconds.</summary>
    public static Node Wind(Color color) => new Node("Wind").Sized(200, 420).At(-1080, 110).With(
        new ParticleEmitter
        {
            Sprite = Sprites.Get("path/gust"),
            Colors = [color.WithAlpha(0.8f)],
            Rate = 4,
            Duration = 1.4f,
            Life = (2.6f, 3.4f),
            Size = (150, 260),
            Speed = (560, 760),
            Direction = (-3, 3),
            SizeOverLife = new(1),
        },
        new WindParticlePlayer(intervalSeconds: 6));

    /// <summary>Star pictures that light up in the night sky, one at a time.</summary>
    public static Node Constellations()
    {
        // Points are offsets from the figure's own position, in the order in which the line joins
        // them. A point given twice closes a loop: the Plough's line comes back to (25, 10) after
        // the other three corners of its bowl.
        Node[] figures =
        [
            Constellation(
                "Plough", -330, 280, [(-130, 50), (-70, 62), (-25, 36), (25, 10), (35, -46), (120, -40), (128, 24), (25, 10)]),
            Constellation("Cassiopeia", 620, 280, [(-100, 40), (-52, -34), (0, 14), (48, -44), (100, 30)]),
            Constellation("Kite", 30, 190, [(-70, -60), (-20, -16), (-34, 44), (44, 66), (50, -10), (-20, -16)]),
        ];
        // HoldTimeMask is the same 7 that a figure's fade lasts, so change the two together.
        return new("Constellations") { figures, new StarsMaskTurner(figures) { HoldTimeMask = 7, HoldTimeEmpty = 2 } };
    }

    private static Node Constellation(string name, float x, float y, (float X, float Y)[] stars)
    {
        var group = new Group();
        var figure = new Node(name) { group, new Line(3, stars.Select(star => new Vector2(star.X, star.Y))) { Alpha = 0.45f } };
        // Distinct gives a repeated point one sparkle, so the Plough's eight points make seven
        // stars. The fade is full from 1 to 6 and gone at 7.
        return figure.At(x, y)
            .With(stars.Distinct().Select(star =>
                Kit.Picture("places/ambient/sparkle", 38).At(star.X, star.Y).With(new Pulse(new(0.6f), 1.7f) { Step = 1 })))
            .With(new Animator(new Motion(7).Fade(figure, (0, 0), (1, 1), (6, 1), (7, 0))));
    }
}
