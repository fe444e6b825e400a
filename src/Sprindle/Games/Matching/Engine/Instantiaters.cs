namespace Sprindle.Games.Matching.Engine;

/// <summary>
/// Creates <see cref="Copies"/> items of each entry, with ids counted from <see cref="StartId"/> and the provider's values.
/// </summary>
public class ItemsInstantiater(
    IReadOnlyList<MechanicAsset<MatchingItem>> matchingAssets, IValueProvider<string[]> valueProvider,
    Node dragParent, Node contentTransform)
    : RoundBuilder, ICountProvider
{
    public int StartId { get; init; }
    public int Copies { get; init; } = 1;
    public int Count => Copies * matchingAssets.Count;

    protected virtual IEnumerable<MechanicAsset<MatchingItem>> Entries => matchingAssets;

    protected override void Build()
    {
        var values = valueProvider.GetValue(Count);
        foreach (var (index, entry) in Entries.Times(Copies).Index())
            Create(entry).Setup($"{StartId + index}", values[index], dragParent, contentTransform);
    }
}

/// <summary>Chance decides which entry, and so which look and place, each id gets.</summary>
public sealed class RandomItemsInstantiater(
    IReadOnlyList<MechanicAsset<MatchingItem>> matchingAssets, IValueProvider<string[]> valueProvider,
    Node dragParent, Node contentTransform)
    : ItemsInstantiater(matchingAssets, valueProvider, dragParent, contentTransform)
{
    protected override IEnumerable<MechanicAsset<MatchingItem>> Entries => Run.Current.Random.Shuffled(base.Entries);
}

/// <summary>Creates <see cref="Copies"/> slots of each entry. Their ids, which are also their values, count from 0.</summary>
public class SlotsInstantiater(IReadOnlyList<MechanicAsset<ItemSlot>> slotAssets) : RoundBuilder, ICountProvider
{
    public int Copies { get; init; } = 1;
    public int Count => Copies * slotAssets.Count;

    protected virtual IEnumerable<MechanicAsset<ItemSlot>> Entries => slotAssets;

    protected virtual int IdOf(int index) => index;

    protected override void Build()
    {
        foreach (var (index, entry) in Entries.Times(Copies).Index())
            Create(entry).Setup($"{IdOf(index)}", $"{IdOf(index)}");
    }
}

/// <inheritdoc cref="RandomItemsInstantiater"/>
public class RandomSlotsInstantiater(IReadOnlyList<MechanicAsset<ItemSlot>> slotAssets) : SlotsInstantiater(slotAssets)
{
    protected override IEnumerable<MechanicAsset<ItemSlot>> Entries => Run.Current.Random.Shuffled(base.Entries);
}

/// <summary>Numbers its slots so that, laid out in rows, they snake back and forth.</summary>
public sealed class SlotsByOrderInstantiater(IReadOnlyList<MechanicAsset<ItemSlot>> slotAssets)
    : RandomSlotsInstantiater(slotAssets)
{
    private readonly int _entries = slotAssets.Count;

    /// <summary>Slots in a row.</summary>
    public int RowCount { get; init; } = 4;

    protected override int IdOf(int index)
    {
        var row = RowCount == 0 ? 0 : index / RowCount;
        return row % 2 == 0 ? index : Math.Min((row + 1) * RowCount, _entries) - index % RowCount - 1;
    }
}

public static class EntryCopies
{
    /// <summary>Each entry so many times over, before the next.</summary>
    public static IEnumerable<T> Times<T>(this IEnumerable<T> entries, int copies) =>
        entries.SelectMany(entry => Enumerable.Repeat(entry, Math.Max(copies, 0)));
}
