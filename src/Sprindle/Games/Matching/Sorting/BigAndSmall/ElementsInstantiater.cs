using Sprindle.Games.Framework.Completion;
namespace Sprindle.Games.Matching.Sorting.BigAndSmall;

/// <summary>
/// Builds each round: its boxes where a round of its kind has them, the middle box only in a round of three, and its items on
/// their start positions. A round is sorted when every item is in its box; after the praise the next is built.
/// </summary>
/// <param name="boxes">The boxes; the last is the middle one.</param>
/// <param name="twoAdditivePositions">Where the other boxes stand in a round of two.</param>
/// <param name="twoNormalPositions">Where they stand in a round of three.</param>
public sealed class ElementsInstantiater(
    BigAndSmallStorage storage, IReadOnlyList<Node> twoPositions, IReadOnlyList<Node> threePositions, TagContainer tagContainer,
    IReadOnlyList<Node> boxes, Node dragParent, IReadOnlyList<Node> twoAdditivePositions, IReadOnlyList<Node> twoNormalPositions)
    : Component
{
    private readonly Queue<SortingObjectsContainer> _queue = new();
    private IReadOnlyList<Node> _positions = [];
    private int _quantityOneGroup;

    public event Action<SortingObjectsContainer>? OnElementsInstantiated;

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

        _quantityOneGroup = 0;
        Lay(round.SortingType);
        foreach (var (index, item) in round.SortingObjects.Index())
        {
            var checker = item.ColliderChecker.Instantiate(_positions[index]);
            checker.Node.LocalPosition = Vector2.Zero;
            checker.Init(tagContainer.GetTagName(item.Size), dragParent);
        }

        OnElementsInstantiated?.Invoke(round);
    }

    private void Lay(SortingType type)
    {
        if (type == SortingType.None)
            return;

        var three = type == SortingType.ThreeSort;
        _positions = three ? threePositions : twoPositions;
        var spots = three ? twoNormalPositions : twoAdditivePositions;
        for (var i = 0; i < boxes.Count - 1; i++)
            boxes[i].Position = spots[i].Position;
        boxes[^1].IsActive = three;
    }

    private void CheckItems()
    {
        if (++_quantityOneGroup == _positions.Count)
            Signals.Get<LevelCompletedSignal>().Dispatch();
    }
}
