/*
 * Supplies a round's values as one-letter strings, taking `count` letters from a fixed start
 * index, so equal counts give equal values.
 */
using Sprindle.Foundation.Utils.Randomness;
using Sprindle.Games.Matching.Engine;

namespace Sprindle.Games.Matching.Letters.AlphabetOrder;

/// <summary>A stretch of the alphabet, in order.</summary>
public sealed class ValueProvider(AlphabetData englishAlphabet, int letterStartIndex = 0) : IValueProvider<string[]>
{
    public string[] GetValue(int count) => [.. englishAlphabet.GetRange(letterStartIndex, count).Select(letter => $"{letter}")];
}
