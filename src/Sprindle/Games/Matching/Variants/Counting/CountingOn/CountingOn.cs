using Sprindle.Games.Matching.Engine;

namespace Sprindle.Games.Matching.Variants.Counting.CountingOn;

/// <summary>The numbers that follow each round's start.</summary>
public sealed class ValueProvider(IReadOnlyList<int> startValues, int interval = 1) : IValueProvider<string[]>
{
    private int _currentIndex;

    public int GetStartValue() => startValues[_currentIndex];

    public string[] GetValue(int count) =>
        new RangeValueProvider(startValues[_currentIndex++] + interval, interval).GetValue(count);
}

/// <summary>Shows the start number. It comes before the items' builder, which moves the provider on.</summary>
public sealed class StartItemInstantiater(MechanicAsset<Sprindle.Games.Matching.Engine.ItemSlot> appearingItem, ValueProvider valueProvider) : RoundBuilder
{
    protected override void Build()
    {
        var start = $"{valueProvider.GetStartValue()}";
        Create(appearingItem).Setup(start, start);
    }
}

/// <summary>Opens its slots one at a time: the next after each landing.</summary>
public sealed class SlotsInstantiater(MechanicAsset<Sprindle.Games.Matching.Engine.ItemSlot> slotAsset) : RoundBuilder, ICountProvider
{
    private int _currentId;

    public int Count { get; init; } = 1;

    public void InstantiateItem()
    {
        if (_currentId >= Count)
            return;

        var id = $"{_currentId++}";
        Create(slotAsset).Setup(id, id);
    }

    protected override void Enabled() => Listen<ItemDropSignal>(InstantiateItem);

    protected override void Build()
    {
        _currentId = 0;
        InstantiateItem();
    }
}
