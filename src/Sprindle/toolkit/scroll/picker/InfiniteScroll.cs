using Corvessa.Utils.UIItemGroup;
using Sprindle.Scripts.Layout.Infinite_Lerp_Scroll;

namespace Corvessa.Utils.Scroll;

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
