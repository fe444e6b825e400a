using System.Diagnostics.CodeAnalysis;

namespace Sprindle.Foundation.Utils.Collections;

public static class EnumerableExtensions
{
    /// <summary>A lazy sequence in a new random order each time it is walked.</summary>
    /// <remarks>Pass the run's generator: the standard method without one does not follow the run's seed.</remarks>
    public static IEnumerable<T> Shuffle<T>(this IEnumerable<T> source, Random rng)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(rng);
        return Draw();

        IEnumerable<T> Draw()
        {
            foreach (var item in rng.Shuffled(source))
                yield return item;
        }
    }

    public static Queue<T> ToQueue<T>(this IEnumerable<T> elements) => new(elements);

    public static bool TryGetKeyByValue<TKey, TValue>(
        this IEnumerable<KeyValuePair<TKey, TValue>> dictionary, TValue value, [MaybeNullWhen(false)] out TKey key)
    {
        foreach (var entry in dictionary)
        {
            if (!EqualityComparer<TValue>.Default.Equals(entry.Value, value))
                continue;

            key = entry.Key;
            return true;
        }

        key = default;
        return false;
    }
}
