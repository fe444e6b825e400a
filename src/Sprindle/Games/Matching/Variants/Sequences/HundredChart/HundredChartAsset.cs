using Sprindle.Games.Matching.Engine;

namespace Sprindle.Games.Matching.Variants.Sequences.HundredChart;

/// <summary>Something that covers a number of the chart, and the slot that asks for that number.</summary>
public sealed record HundredChartAssetData(Template<ItemSlot> SlotAsset, Template ObjectAsset);

/// <summary>Hides a number of the chart under each entry's object. It removes nothing: the chart is one round.</summary>
/// <param name="objectPositions">The cells of 1, 2, 3 and so on, each under a parent of its own.</param>
public sealed class HundredChartAsset(
    IReadOnlyList<HundredChartAssetData> assets, MechanicAsset<MatchingItem> matchingAsset, Node slotAssetParent,
    IReadOnlyList<Node> objectPositions, IValueProvider<int[]> valueProvider, Node dragParent, Node contentTransform)
    : RoundBuilder, ICountProvider
{
    public int Count => assets.Count;

    protected override void Build()
    {
        var values = valueProvider.GetValue(Count);
        foreach (var (id, entry) in Run.Current.Random.Shuffled(assets).Index())
        {
            var cell = objectPositions[values[id] - 1];
            entry.ObjectAsset.InstantiateNode(cell.Parent);
            cell.IsActive = false;
            matchingAsset.Instantiate().Setup($"{id}", $"{values[id]}", dragParent, contentTransform);
            entry.SlotAsset.Instantiate(slotAssetParent).Setup($"{id}", $"{values[id]}");
        }
    }
}

/// <summary>One number of each ten, no two in the same column.</summary>
public sealed class ValueProvider(int startRandom = 1, int endRandom = 10, int baseInterval = 10) : IValueProvider<int[]>
{
    public int[] GetValue(int count) =>
        [.. new RandomValueProvider(startRandom, endRandom).GetValue(count).Select((draw, i) => draw + i * baseInterval)];
}
