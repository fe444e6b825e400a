using Sprindle.Foundation.Utils.Randomness;

namespace Sprindle.Games.Matching.Variants;

/// <summary>Draws the numbers that lie beside the right ones. A range with too few of them is a configuration error.</summary>
public static class WrongNumbers
{
    /// <summary>So many numbers in all: the answer first, and then others of the range.</summary>
    public static int[] After(int answer, int count, int min, int max) =>
        [answer, .. Draw(count - 1, min, max, [answer], mayRepeat: true)];

    /// <summary>Numbers from <paramref name="min"/> to <paramref name="max"/>, all different for as long as they last.</summary>
    public static List<int> Draw(int count, int min, int max, IEnumerable<int> excluded, bool mayRepeat = false)
    {
        int[] free = [.. Enumerable.Range(min, Math.Max(max - min + 1, 0)).Except(excluded)];
        return free.Length >= (mayRepeat ? Math.Min(count, 1) : count)
            ? free.GetAmountedRandom(count)
            : throw new InvalidOperationException($"{min} to {max} holds {free.Length} wrong numbers, and {count} are needed.");
    }
}
