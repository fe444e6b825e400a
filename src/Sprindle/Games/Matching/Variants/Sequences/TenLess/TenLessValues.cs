using Sprindle.Games.Matching.Engine;

namespace Sprindle.Games.Matching.Variants.Sequences.TenLess;

/// <summary>
/// Different whole tens, smallest first, but for the last one, which fits no slot: that is any of them in size, so that
/// the spare tile is not told by being the largest. The range counts in tens.
/// </summary>
public sealed class ValueProvider(int startRandom = 1, int endRandom = 10) : IValueProvider<int[]>
{
    public int[] GetValue(int count)
    {
        List<int> tens = [.. new RandomValueProvider(startRandom, endRandom).GetValue(count).Order()];
        var spare = tens[Run.Current.Random.Next(tens.Count)];
        tens.Remove(spare);
        return [.. tens.Append(spare).Select(ten => ten * 10)];
    }
}
