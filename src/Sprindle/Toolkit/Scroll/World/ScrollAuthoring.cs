using Sprindle.Toolkit.DragDrop.Drag;

namespace Sprindle.Toolkit.Scroll.World;

public static class ScrollAuthoring
{
    /// <summary>Makes a node that catches the pointer scroll the children of <paramref name="root"/>.</summary>
    public static Node Scrolling(this Node area, Node root, params Component[] behaviours) =>
        area.With(behaviours)
            .With(new DragEvents().As(out var events), new ScrollHandler(events, new(root, [.. root.Children]), behaviours));
}
