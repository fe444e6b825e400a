/*
 * Supplies integers that rise by one from startValue: by default a count of 3 gives 1, 2, 3, and 0
 * gives an empty array.
 */
using Sprindle.Games.MatchingMechanic.Interfaces;

namespace Sprindle.Games.MatchingMechanic.MatchingDominos;

/// <summary>Consecutive numbers.</summary>
public sealed class ValueProvider(int startValue = 1) : IValueProvider<int[]>
{
    public int[] GetValue(int count) => [.. Enumerable.Range(startValue, count)];
}
