using Sprindle.Toolkit.Ambience;

namespace Sprindle.Scenes.Scenery;

/// <summary>
/// The small things that move over a backdrop. They are placed as the drawings are: from the top left, y down. What drifts,
/// floats or twinkles slowly moves in steps of a pixel of the canvas (<see cref="AmbientMotion.Step"/>), so that of a sky full
/// of them only a few are drawn again in each picture; what falls, or beats its wings, moves a pixel or more a frame anyway.
/// </summary>
public static class Ambient
{
    /// <summary>A pixel of the canvas, in a backdrop's units.</summary>
    private const float Pixel = 1;

    public static Node Cloud(float x, float y, float scale = 1) =>
        Thing("cloud", x, y, scale).With(new Drift(70, 34 + 10 * scale) { Step = Pixel });

    public static Node Balloon(float x, float y, float scale = 1) =>
        Floating("balloon", x, y, scale).With(new Drift(50, 27) { Step = Pixel });

    public static Node Ghost(float x, float y, float scale = 1) =>
        Floating("ghost", x, y, scale).With(new Drift(36, 11) { Step = Pixel });

    public static Node Saucer(float x, float y, float scale = 1) =>
        Floating("saucer", x, y, scale).With(new Drift(80, 15) { Step = Pixel });

    public static Node Jellyfish(float x, float y, float scale = 1) =>
        Floating("jellyfish", x, y, scale).With(new Pulse(new(0.86f, 1), 2) { Step = Pixel });

    public static Node Fish(float x, float y, float scale = 1, float reach = 110) =>
        Thing("fish", x, y, scale)
            .With(new Drift(reach, 10 + reach / 16) { Turns = true, Step = Pixel }, new Bob(12, 3.4f) { Step = Pixel });

    public static Node Gull(float x, float y, float scale = 1) => Flying("gull", x, y, scale, new Pulse(new(1, 0.45f), 1.3f));

    public static Node Bat(float x, float y, float scale = 1) => Flying("bat", x, y, scale, new Pulse(new(0.72f, 1), 0.7f));

    public static Node Butterfly(float x, float y, float scale = 0.7f, string picture = "butterfly") =>
        Flying(picture, x, y, scale, new Pulse(new(0.4f, 1), 0.6f));

    public static Node Firefly(float x, float y) => Flying("firefly", x, y, 0.8f, new Pulse(new(0.4f), 2.3f));

    public static Node Star(float x, float y, float scale = 0.8f) =>
        Thing("sparkle", x, y, scale).With(new Pulse(new(0.2f), 2 + scale) { Step = Pixel });

    /// <summary>A few bubbles that rise from one spot.</summary>
    public static IEnumerable<Node> Bubbles(float x, float y, float height) => Enumerable.Range(0, 3).Select(index =>
        Thing("bubble", x + 24 * index, y, 0.85f - 0.22f * index)
            .With(new Fall(-height, height / (56 + 9 * index)), new Drift(14, 3)));

    public static IEnumerable<Node> Snow(int count, float to) => Flurry("snowflake", count, to, 0.5f);

    public static IEnumerable<Node> Leaves(int count, float to) => Flurry("leaf", count, to, 0.75f);

    /// <summary>Things that tumble from the top edge, evenly spread, the smaller ones more slowly.</summary>
    private static IEnumerable<Node> Flurry(string picture, int count, float to, float scale) =>
        Enumerable.Range(0, count).Select(index =>
        {
            var nearness = 0.6f + 0.4f * Mathf.Repeat(index * 0.618f, 1);
            return Thing(picture, (index + 0.5f) * Canvas.Width / count, 0, scale * nearness)
                .With(new Fall(to, to / (64 * nearness)), new Drift(34, 5.5f), new Sway(40, 4.3f));
        });

    private static Node Floating(string picture, float x, float y, float scale) =>
        Thing(picture, x, y, scale).With(new Bob(20, 5) { Step = Pixel }, new Sway(5, 6.3f) { Step = Pixel });

    private static Node Flying(string picture, float x, float y, float scale, Pulse beat) =>
        Thing(picture, x, y, scale).With(new Drift(80, 13), new Bob(24, 3.7f), new Sway(12, 4.6f), beat);

    private static Node Thing(string picture, float x, float y, float scale) =>
        new Node(picture) { new Image($"places/ambient/{picture}") }
            .At(x - Canvas.Width / 2, Canvas.Height / 2 - y).Scaled(scale);
}
