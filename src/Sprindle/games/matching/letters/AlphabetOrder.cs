/*
 * Supplies letters as strings of one letter each, by passing the start index and the count to the
 * alphabet's GetRange and keeping the order it returns.
 */
using Sprindle.Games.MatchingMechanic.Interfaces;
using Sprindle.Utils.Alphabet;

namespace Sprindle.Games.MatchingMechanic.AlphabetOrder;

/// <summary>A stretch of the alphabet, in order.</summary>
public sealed class ValueProvider(AlphabetData englishAlphabet, int letterStartIndex = 0) : IValueProvider<string[]>
{
    public string[] GetValue(int count) => [.. englishAlphabet.GetRange(letterStartIndex, count).Select(letter => $"{letter}")];
}
