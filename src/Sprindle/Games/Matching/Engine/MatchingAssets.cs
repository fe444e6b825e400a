using Sprindle.Games.Framework.Completion;

namespace Sprindle.Games.Matching.Engine;

/// <summary>The slots and items of a round, and how many copies there are of each entry.</summary>
public sealed record MatchingAssetsData(
    IReadOnlyList<MechanicAsset<ItemSlot>> ItemSlots,
    IReadOnlyList<MechanicAsset<MatchingItem>> MatchingItems,
    int SlotsCount = 1,
    int ItemsCount = 1);

public sealed record MatchingAssetData(MechanicAsset<ItemSlot> ItemSlot, MechanicAsset<MatchingItem> MatchingItem);

/// <summary>A whole game of number rounds: item k fits slot k, and items beyond the slots fit nothing.</summary>
public class MatchingAssets(
    MatchingAssetsData assetData, IValueProvider<int[]> valueProvider, Node dragParent, Node contentTransform)
    : RoundBuilder, IMechanicAsset, ICountProvider
{
    private int _currentLevel;

    public int LevelsCount { get; init; } = 4;

    /// <summary>How much more an item shows than its slot.</summary>
    public int Difference { get; init; }

    public int Count => assetData.SlotsCount * assetData.ItemSlots.Count;

    // It clears its rounds itself.
    void IMechanicAsset.Destroy() { }

    protected override void Enabled() => Listen<LevelEndSignal>(NextRound);

    protected override void Build()
    {
        var values = valueProvider.GetValue(assetData.ItemsCount * assetData.MatchingItems.Count);
        foreach (var (id, slot) in assetData.ItemSlots.Times(assetData.SlotsCount).Index())
            Create(slot).Setup($"{id}", SlotValue(values[id]));

        foreach (var (id, item) in assetData.MatchingItems.Times(assetData.ItemsCount).Index())
            Create(item).Setup($"{id}", ItemValue(values[id]), dragParent, contentTransform);
    }

    protected virtual string SlotValue(int value) => $"{value}";

    protected virtual string ItemValue(int value) => $"{value + Difference}";

    private void NextRound()
    {
        if (++_currentLevel >= LevelsCount)
        {
            Signals.Get<GameEndingSignal>().Dispatch();
            return;
        }

        Clear();
        Instantiate();
    }
}
