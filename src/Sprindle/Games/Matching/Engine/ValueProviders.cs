using Sprindle.Foundation.Utils.Randomness;

namespace Sprindle.Games.Matching.Engine;

/// <summary>Numbers of a range, both ends included, all different for as long as the range lasts.</summary>
public sealed class RandomValueProvider(int startRandom = 1, int endRandom = 19) : IValueProvider<int[]>
{
    public int[] GetValue(int count)
    {
        var draws = new UniqueRandom(startRandom, endRandom);
        return [.. Enumerable.Range(0, count).Select(_ => draws.Next())];
    }
}

/// <inheritdoc cref="RandomValueProvider"/>
public sealed class RandomValueProviderString(int startRandom = 1, int endRandom = 19) : IValueProvider<string[]>
{
    public string[] GetValue(int count) =>
        [.. new RandomValueProvider(startRandom, endRandom).GetValue(count).Select(n => $"{n}")];
}

public sealed class RangeValueProvider(int startValue = 1, int valueInterval = 1) : IValueProvider<string[]>
{
    public string[] GetValue(int count) => [.. Enumerable.Range(0, count).Select(i => $"{startValue + i * valueInterval}")];
}

/// <summary>The values of one round, written out.</summary>
public sealed class ListedValueProvider(params string[] values) : IValueProvider<string[]>
{
    public string[] GetValue(int count) => values[..count];
}
