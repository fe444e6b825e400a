namespace Sprindle.Toolkit.Scroll.Endless;

/// <summary>An endless scroll of the items that the scene holds.</summary>
public class InfiniteScroll(ScrollEdges type = ScrollEdges.None) : InfiniteScrollBase(type)
{
    protected override void Created()
    {
        base.Created();
        TakeItems();
    }
}

/// <summary>An endless column.</summary>
public sealed class UI_InfiniteScroll : InfiniteScroll
{
    protected override void Created()
    {
        (Scroll.Horizontal, Scroll.Vertical) = (false, true);
        base.Created();
    }
}
