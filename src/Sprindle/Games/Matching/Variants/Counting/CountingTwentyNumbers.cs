using Sprindle.Games.Matching.Engine;

namespace Sprindle.Games.Matching.Variants.Counting;

/// <summary>Each round's right number, and then others that differ from it.</summary>
public sealed class StaticValueProvider(IReadOnlyList<int> staticValues, IValueProvider<string[]> randomValueProvider)
    : IValueProvider<string[]>
{
    private int _currentIndex;

    public int GetCurrentValue() => staticValues[_currentIndex];

    public string[] GetValue(int count)
    {
        var right = $"{staticValues[_currentIndex++]}";
        var drawn = randomValueProvider.GetValue(count);
        return [right, .. drawn.Contains(right) ? drawn.Where(value => value != right) : drawn.Skip(1)];
    }
}

/// <summary>Lays out the things to count. It comes before the items' builder, which moves the provider on.</summary>
public sealed class ItemsCountInstantiater(
    IReadOnlyList<Node> itemsParents, Template appearingItem, StaticValueProvider valueProvider) : RoundBuilder
{
    protected override void Build()
    {
        for (var i = 0; i < valueProvider.GetCurrentValue(); i++)
            Keep(appearingItem.InstantiateNode(itemsParents[i]));
    }
}
