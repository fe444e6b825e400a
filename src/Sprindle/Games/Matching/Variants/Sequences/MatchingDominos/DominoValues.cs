/*
 * Counts up from startValue afresh on each call, so equal counts give equal numbers.
 */
using Sprindle.Games.Matching.Engine;

namespace Sprindle.Games.Matching.Variants.Sequences.MatchingDominos;

/// <summary>Consecutive numbers.</summary>
public sealed class ValueProvider(int startValue = 1) : IValueProvider<int[]>
{
    public int[] GetValue(int count) => [.. Enumerable.Range(startValue, count)];
}
