using Sprindle.Games.Framework.Completion;
using Sprindle.Foundation.Utils.Randomness;
using Sprindle.Games.Matching.Tap.LeftAndRight;

namespace Sprindle.Games.Matching.Sorting.Order;

/// <summary>
/// Builds each round: its places in the row below and as many items above, shuffled. The rows lay them out once and then
/// keep still while they are dragged, but for closing up round the middle when one is placed. A round is done when every
/// place is filled; after the praise the next is built.
/// </summary>
/// <param name="upLayout">The row of items.</param>
/// <param name="downLayout">The row of places.</param>
public sealed class SortItemsInstantiater(SortOrderStorage storage, Node dragParent, Node upLayout, Node downLayout) : Component
{
    private readonly Queue<SortingOrderObjectsContainer> _queue = new();
    private readonly List<SortingObjectColliderCheckerOnEndDrag> _items = [];
    private readonly List<OrderContainer> _placeholders = [];
    private int _quantityOneGroup;
    private float _pitch;

    protected override void Created() => Subscribe(() => storage.OnAssetsPrepared += Init, () => storage.OnAssetsPrepared -= Init);

    protected override void Enabled()
    {
        Listen<SortingElementPlacedSignal>(CheckItems);
        Listen<LevelEndSignal>(InstantiateNextItems);
    }

    private void Init()
    {
        foreach (var round in storage.Data.SortingObjects)
            _queue.Enqueue(round);
        InstantiateNextItems();
    }

    private void InstantiateNextItems()
    {
        if (!_queue.TryDequeue(out var round))
        {
            Signals.Get<GameEndingSignal>().Dispatch();
            return;
        }

        (upLayout.Get<Layout>().IsEnabled, downLayout.Get<Layout>().IsEnabled) = (true, true);
        var draw = new UniqueRandom(0, round.SortingObjects.Count - 1);
        foreach (var place in _placeholders)
            place.Node.IsActive = false;
        _placeholders.Clear();
        _items.Clear();

        foreach (var template in round.PlaceHolders)
        {
            _placeholders.Add(template.Instantiate(downLayout));
            var a = draw.Next();
            var item = round.SortingObjects[a].Instantiate(upLayout);
            if (round.ItemType == ItemType.Text)
            {
                item.SetTextValue(round.Answers[a]);
                item.SetOrderType(a + 1);
            }

            _items.Add(item);
        }

        _quantityOneGroup = _placeholders.Count;
        StartRoutine(Arrange([.. _items]));
    }

    // The rows arrange the new children by the frame's end; then they keep still, and the items learn where home is.
    private IEnumerable<Wait> Arrange(List<SortingObjectColliderCheckerOnEndDrag> items)
    {
        yield return Wait.EndOfFrame;
        (upLayout.Get<Layout>().IsEnabled, downLayout.Get<Layout>().IsEnabled) = (false, false);
        foreach (var item in items)
            item.Init(dragParent);
        _pitch = items.Count < 2 ? 0 : MathF.Abs(items[1].Home.X - items[0].Home.X);
    }

    private void CheckItems()
    {
        CloseUp();
        if (--_quantityOneGroup <= 0)
            Signals.Get<LevelCompletedSignal>().Dispatch();
    }

    /// <summary>Moves the items still to be placed together again, in the order they stand, round the middle of their row.</summary>
    private void CloseUp()
    {
        var left = _items.Where(item => !item.IsPlaced).OrderBy(item => item.Home.X).ToList();
        var middle = upLayout.Position.X;
        for (var i = 0; i < left.Count; i++)
            left[i].MoveHome(left[i].Home with { X = middle + (i - (left.Count - 1) / 2f) * _pitch });
    }
}
