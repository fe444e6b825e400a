/*
 * Both builders repeat their templates Copies times and pass each through Create, then give what
 * it makes the shared slotId that ties items to slots.
 */
using Sprindle.Games.Matching.Engine;

namespace Sprindle.Games.Matching.Sorting;

/// <summary>Items that all fit the slots of one group, with the provider's values.</summary>
public sealed class ItemsInstantiater(
    IReadOnlyList<MechanicAsset<MatchingItem>> matchingAssets, string slotId, IValueProvider<string[]> valueProvider,
    Node dragParent, Node contentTransform) : RoundBuilder, ICountProvider
{
    public int Copies { get; init; } = 1;
    public int Count => Copies * matchingAssets.Count;

    protected override void Build()
    {
        // Asks for every value in one call, since each created item takes the one at its own
        // index: two templates with Copies at 3 need 6, and a shorter array would throw.
        var values = valueProvider.GetValue(Count);
        foreach (var (index, entry) in matchingAssets.Times(Copies).Index())
            Create(entry).Setup(slotId, values[index], dragParent, contentTransform);
    }
}

/// <summary>Slots that all take the items of one group.</summary>
public sealed class SlotsInstantiater(IReadOnlyList<MechanicAsset<ItemSlot>> slotAssets, string slotId) : RoundBuilder, ICountProvider
{
    public int Copies { get; init; } = 1;
    public int Count => Copies * slotAssets.Count;

    protected override void Build()
    {
        foreach (var entry in slotAssets.Times(Copies))
            Create(entry).Setup(slotId, slotId);
    }
}
