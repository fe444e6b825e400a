using Sprindle.Games.MatchingMechanic.Interfaces;

namespace Sprindle.Games.MatchingMechanic.MatchingNumber.TenLess;

/// <summary>Different whole tens, smallest first. The range counts in tens.</summary>
public sealed class ValueProvider(int startRandom = 1, int endRandom = 10) : IValueProvider<int[]>
{
    public int[] GetValue(int count) =>
        [.. new RandomValueProvider(startRandom, endRandom).GetValue(count).Select(tens => tens * 10).Order()];
}
