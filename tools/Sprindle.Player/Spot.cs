namespace Sprindle.Playing;

/// <summary>
/// Where the finger goes: a node, a component, a node's name, a world point as a <see cref="Vector2"/>, or <c>(x, y)</c> in
/// pixels of the picture from its top left.
/// </summary>
public readonly struct Spot
{
    private const int Tries = 5;

    private readonly object _what;

    private Spot(object what) => _what = what;

    public static implicit operator Spot(Node node) => new(node);

    public static implicit operator Spot(Component component) => new(component.Node);

    public static implicit operator Spot(string name) => new(name);

    public static implicit operator Spot(Vector2 world) => new(world);

    public static implicit operator Spot((float X, float Y) pixel) => new(pixel);

    /// <summary>The screen point of its middle.</summary>
    internal Vector2 Middle(Player app) => _what switch
    {
        Vector2 world => Camera.Main.WorldToScreen(world),
        (float x, float y) => new(x, app.Run.ScreenSize.Y - y),
        _ => On(Nodes(app)[0], Anchor.Center),
    };

    /// <summary>A screen point at which a press reaches it, the middle for choice.</summary>
    internal Vector2? Opening(Player app)
    {
        foreach (var node in Nodes(app))
        {
            var catchers = node.Subtree().FindAll(part => part.Find<IPointerCatcher>() is not null);
            var points = catchers.Prepend(node).Select(part => On(part, Anchor.Center)).Concat(
                from part in catchers
                from i in Enumerable.Range(0, Tries * Tries)
                select On(part, new Vector2(i % Tries + 0.5f, i / Tries + 0.5f) / Tries));
            foreach (var point in points)
            {
                if (Pointer.Current.HitAt(point)?.IsUnder(node) == true)
                    return point;
            }
        }

        return null;
    }

    /// <summary>
    /// Where to press it. What is covered is pressed all the same, as a child would; what is off screen cannot be.
    /// </summary>
    internal Vector2 Aim(Player app)
    {
        var point = Opening(app) ?? Middle(app);
        return Nodes(app) is [] || new Rect(default, app.Run.ScreenSize).Contains(point)
            ? point
            : throw new PlayException($"{_what} is off the screen.");
    }

    private static Vector2 On(Node node, Vector2 fraction) => Camera.Main.WorldToScreen(node.ToWorld(node.Rect.At(fraction)));

    private IReadOnlyList<Node> Nodes(Player app) => _what switch
    {
        Node node => [node],
        string name => app.FindAll(name) is [_, ..] named ? named : [app.Find(name)],
        _ => [],
    };
}
