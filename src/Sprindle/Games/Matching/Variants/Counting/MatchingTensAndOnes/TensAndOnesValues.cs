using Sprindle.Games.Matching.Engine;

namespace Sprindle.Games.Matching.Variants.Counting.MatchingTensAndOnes;

/// <summary>Each round's right number, and then others of a range.</summary>
public sealed class ValueProvider(IReadOnlyList<int> values, int minRandom = 11, int maxRandom = 20) : IValueProvider<int[]>
{
    private int _currentIndex;

    public int[] GetValue(int count) => WrongNumbers.After(values[_currentIndex++], count, minRandom, maxRandom);
}
