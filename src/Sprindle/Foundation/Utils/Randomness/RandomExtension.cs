namespace Sprindle.Foundation.Utils.Randomness;

public static class RandomExtension
{
    public static T Random<T>(this IReadOnlyList<T> list) => Run.Current.Random.Pick(list);

    /// <summary>Draws without repetition for as long as the things last, and then starts over.</summary>
    public static List<T> GetAmountedRandom<T>(this IReadOnlyList<T> things, int amount)
    {
        var positions = new UniqueRandom(0, things.Count - 1);
        return [.. System.Linq.Enumerable.Range(0, Math.Max(amount, 0)).Select(_ => things[positions.Next()])];
    }
}
