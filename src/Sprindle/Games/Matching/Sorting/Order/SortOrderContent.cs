using Sprindle.Games.Matching.Tap.LeftAndRight;

namespace Sprindle.Games.Matching.Sorting.Order;

/// <summary>A place in the row: the order number it takes, and the marker it shows while it is empty.</summary>
public sealed class OrderContainer(int order, Node placeHolder) : Component
{
    public int Order => order;

    public void DeletePlaceHolder()
    {
        if (!placeHolder.IsDestroyed)
            placeHolder.Destroy();
    }
}

/// <summary>
/// One round: its items, its places from left to right, and whether the items are pictures, whose order their templates
/// say, or texts, which take their labels and order from the answers, given in the right order.
/// </summary>
public sealed class SortingOrderObjectsContainer(
    IReadOnlyList<Template<SortingObjectColliderCheckerOnEndDrag>> sortingObjects, IReadOnlyList<Template<OrderContainer>> placeHolders,
    ItemType itemType, IReadOnlyList<string> answers) : Component
{
    public IReadOnlyList<Template<SortingObjectColliderCheckerOnEndDrag>> SortingObjects => sortingObjects;

    public IReadOnlyList<Template<OrderContainer>> PlaceHolders => placeHolders;

    public ItemType ItemType => itemType;

    public IReadOnlyList<string> Answers => answers;
}

/// <summary>A game's rounds in play order, and the term of its question.</summary>
public sealed class OrderObjectsContainer(IReadOnlyList<SortingOrderObjectsContainer> sortingObjects, string questionAudioTerm)
    : GameAssetContainer
{
    public IReadOnlyList<SortingOrderObjectsContainer> SortingObjects => sortingObjects;

    public string QuestionAudioTerm => questionAudioTerm;
}

public sealed class SortOrderStorage : Storage<OrderObjectsContainer>
{
    public OrderObjectsContainer Data => Container;

    protected override string QuestionOf(OrderObjectsContainer container) => container.QuestionAudioTerm;
}
