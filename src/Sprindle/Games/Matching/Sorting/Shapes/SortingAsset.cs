using Sprindle.Foundation.Utils.Randomness;
using Sprindle.Games.Matching.Engine;

namespace Sprindle.Games.Matching.Sorting.Shapes;

/// <summary>A group of items: the pictures it may show, and how many a round makes.</summary>
public sealed record SortingAssetData(IReadOnlyList<MechanicAsset<MatchingItem>> MatchingItems, int ItemsCount = 1);

/// <summary>
/// Makes the items of several groups, each group's pictures drawn without repeating until they run out. An item's id is its
/// group's place in the list. It keeps no record: its items go with the slots that they land in.
/// </summary>
public sealed class SortingAsset(IReadOnlyList<SortingAssetData> sortingAssetDatas, Node dragParent, Node contentTransform)
    : Component, IMechanicAsset, ICountProvider
{
    public event Action? Instantiated;

    public int Count { get; } = sortingAssetDatas.Sum(group => group.ItemsCount);

    public void Instantiate()
    {
        foreach (var (id, group) in sortingAssetDatas.Index())
        {
            var pictures = new UniqueRandom(0, group.MatchingItems.Count - 1);
            for (var i = 0; i < group.ItemsCount; i++)
                group.MatchingItems[pictures.Next()].Instantiate().Setup($"{id}", $"{id}", dragParent, contentTransform);
        }

        Instantiated?.Invoke();
    }

    void IMechanicAsset.Destroy() { }
}
