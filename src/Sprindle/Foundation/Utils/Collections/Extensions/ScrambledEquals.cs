namespace Sprindle.Foundation.Utils.Collections.Extensions;

public static class EnumerableExtensions
{
    /// <summary>Whether two sequences hold the same elements equally often, in any order.</summary>
    public static bool ScrambledEquals<T>(this IEnumerable<T> list1, IEnumerable<T> list2, IEqualityComparer<T>? comparer = null)
        where T : notnull
    {
        var counts = list1.CountBy(item => item, comparer).ToDictionary(comparer);
        return list2.All(item => counts.ContainsKey(item) && --counts[item] >= 0) && counts.Values.All(count => count == 0);
    }
}
