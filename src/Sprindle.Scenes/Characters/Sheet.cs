namespace Sprindle.Scenes.Characters;

/// <summary>The sheet that the cast and its clothes are all drawn on. Points are as in the SVG files: pixels, y down.</summary>
internal static class Sheet
{
    public const float Middle = 200;
    public const float Ground = 510;

    private static readonly Vector2 Size = new(410, 560);
    private static readonly Vector2 Centre = new(205, 240);

    /// <summary>A node that covers the sheet and turns about a point of it, so its children keep their places.</summary>
    public static Node Joint(string name, float x, float y) =>
        new Node(name).Sized(Size).Pivoted(Anchor.Center + Point(x, y) / Size).At(Point(x, y));

    /// <summary>A node that covers the sheet, only to be shown and hidden.</summary>
    public static Node Overlay(string name) => Joint(name, Centre.X, Centre.Y);

    /// <summary>One layer of a drawing, where it was drawn.</summary>
    public static Node Layer(string drawing, string layer)
    {
        var sprite = Sprites.Get($"{drawing}/{layer}");
        return new Node(layer) { new Image(sprite) }.At(sprite.Offset);
    }

    public static Vector2 Point(float x, float y) => new(x - Centre.X, Centre.Y - y);
}
