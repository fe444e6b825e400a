using Sprindle.Toolkit.ItemGroups;
using Sprindle.Toolkit.Scroll.Endless;

namespace Sprindle.Toolkit.Scroll.Picker;

/// <summary>An endless scroll whose items may be made later: it waits for their maker, if it is given one.</summary>
public sealed class InfiniteScroll(IInitItemsCompletedNotify? itemsMaker = null) : InfiniteScrollBase(ScrollEdges.None)
{
    /// <summary>Takes the children that the content holds now.</summary>
    public void Init() => TakeItems();

    protected override void Created()
    {
        base.Created();
        if (itemsMaker is null)
            Init();
    }

    protected override void Enabled()
    {
        base.Enabled();
        if (itemsMaker is { } maker)
            Subscribe(() => maker.OnInitItemsCompleted += Init, () => maker.OnInitItemsCompleted -= Init);
    }
}
