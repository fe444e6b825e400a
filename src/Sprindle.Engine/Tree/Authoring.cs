namespace Sprindle.Engine.Tree;

/// <summary>The words scenes are written in. Each changes a node and returns it.</summary>
public static class Authoring
{
    /// <summary>Places the pivot this far from the anchor, which is the parent's middle unless set.</summary>
    public static Node At(this Node node, float x, float y) => node.At(new(x, y));

    /// <inheritdoc cref="At(Node, float, float)"/>
    public static Node At(this Node node, Vector2 position) => node.Set(n => n.AnchoredPosition = position);

    /// <summary>Places the pivot this far from a point of the parent: <c>Pinned(Anchor.TopLeft, 104, -100)</c>.</summary>
    public static Node Pinned(this Node node, Vector2 anchor, float x = 0, float y = 0) =>
        node.Set(n => n.AnchorMin = n.AnchorMax = anchor).At(x, y);

    public static Node Pivoted(this Node node, Vector2 pivot) => node.Set(n => n.Pivot = pivot);

    public static Node Sized(this Node node, float width, float height) => node.Sized(new Vector2(width, height));

    public static Node Sized(this Node node, float side) => node.Sized(side, side);

    public static Node Sized(this Node node, Vector2 size) => node.Set(n => n.Size = size);

    /// <summary>Fills the parent's rectangle, less a margin on every side.</summary>
    public static Node Stretched(this Node node, float margin = 0) => node.Stretched(margin, margin);

    /// <inheritdoc cref="Stretched(Node, float)"/>
    public static Node Stretched(this Node node, float marginX, float marginY) =>
        node.Set(n => (n.AnchorMin, n.AnchorMax, n.SizeDelta) = (Vector2.Zero, Vector2.One, -2 * new Vector2(marginX, marginY)));

    public static Node Scaled(this Node node, float scale) => node.Scaled(scale, scale);

    public static Node Scaled(this Node node, float x, float y) => node.Set(n => n.Scale = new(x, y));

    public static Node Rotated(this Node node, float degrees) => node.Set(n => n.LocalRotation = degrees);

    /// <summary>Draws this subtree in front of everything with a smaller order, wherever it is in the tree.</summary>
    public static Node Ordered(this Node node, int order) => node.Set(n => n.Order = order);

    public static Node Named(this Node node, string name) => node.Set(n => n.Name = name);

    public static Node Tagged(this Node node, string tag) => node.Set(n => n.Tag = tag);

    public static Node Inactive(this Node node) => node.Set(n => n.IsActive = false);

    /// <summary>Keeps a reference to something in the middle of a scene, for wiring further down.</summary>
    public static T As<T>(this T element, out T reference) where T : Element => reference = element;

    /// <summary>Takes a reference to the first <typeparamref name="T"/> on or below a node made elsewhere.</summary>
    public static Node Having<T>(this Node node, out T component) where T : class
    {
        component = node.FindBelow<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"{node} has no {typeof(T).Name}.");
        return node;
    }

    /// <summary>Anything the other words cannot say.</summary>
    public static T Set<T>(this T element, Action<T> change) where T : Element
    {
        change(element);
        return element;
    }
}
