using Sprindle.Games.Matching.Engine;

namespace Sprindle.Games.Matching.Variants.Sequences;

/// <summary>A fixed row of numbers for each round, filled up with others from a range.</summary>
public sealed class StaticValueProvider(IReadOnlyList<int[]> staticValues, int startRandom = 1, int endRandom = 19)
    : IValueProvider<int[]>
{
    private int _currentIndex;

    public int CorrectValuesCount { get; init; } = 3;

    public int[] GetValue(int count)
    {
        var row = staticValues[_currentIndex++];
        return [.. row, .. WrongNumbers.Draw(count - CorrectValuesCount, startRandom, endRandom, row)];
    }
}
