/*
 * Adds ranged floats, random picks and shuffled copies to Random.
 */
namespace Sprindle.Engine.Primitives;

public static class RandomHelpers
{
    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>
    /// The list must not be empty.
    /// </summary>
    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public static T[] Shuffled<T>(this Random random, IEnumerable<T> items)
    {
        // Copied first, so the source keeps its order.
        var shuffled = items.ToArray();
        random.Shuffle(shuffled);
        return shuffled;
    }
}
