namespace Sprindle.Toolkit.Scroll;

internal static class ScrollSpace
{
    /// <summary>
    /// Where a node is in a scroll's own space. For nodes under the scroll it holds even inside a closed popup.
    /// </summary>
    public static Vector2 PlaceOf(this ScrollView scroll, Node node)
    {
        if (!node.IsUnder(scroll.Node))
            return scroll.Node.ToLocal(node.Position) is var place && float.IsFinite(place.X) ? place : scroll.Node.Rect.Center;

        var position = Vector2.Zero;
        for (; node != scroll.Node; node = node.Parent!)
            position = node.LocalPosition + position * node.Scale;
        return position;
    }

    public static float Along(this ScrollView scroll, Vector2 vector) => scroll.Horizontal ? vector.X : vector.Y;
}
