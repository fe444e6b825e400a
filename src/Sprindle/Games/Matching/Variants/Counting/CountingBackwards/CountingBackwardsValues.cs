using Sprindle.Games.Matching.Engine;

namespace Sprindle.Games.Matching.Variants.Counting.CountingBackwards;

/// <summary>Wrong answers: numbers of a range that are not among the spots, which count up from the start value.</summary>
public sealed class ValueProvider(int startValue = 0, int spotsCount = 7, int startRandom = 1, int endRandom = 20)
    : IValueProvider<string[]>
{
    public string[] GetValue(int count) =>
    [
        .. WrongNumbers.Draw(count, startRandom, endRandom, Enumerable.Range(startValue, spotsCount), mayRepeat: true)
            .Select(number => $"{number}"),
    ];
}
