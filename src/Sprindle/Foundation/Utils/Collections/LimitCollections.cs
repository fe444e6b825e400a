/*
 * Two collections that stay within a fixed size by evicting from the front after an addition; a
 * limit of zero or less is refused at construction.
 */
using System.Diagnostics.CodeAnalysis;

namespace Sprindle.Foundation.Utils.Collections;

/// <summary>A list that drops its oldest entry beyond a limit.</summary>
public sealed class LimitLinkedList<T>(int limit)
{
    private readonly int _limit = Limits.Check(limit);
    private readonly LinkedList<T> _linkedList = [];

    public int Count => _linkedList.Count;

    /// <summary>
    /// With a limit of 2, adding A, B and C leaves B and C.
    /// </summary>
    public void Add(T item)
    {
        _linkedList.AddLast(item);
        if (Count > _limit)
            RemoveFirst();
    }

    public void RemoveFirst() => _linkedList.RemoveFirst();

    public void RemoveLast() => _linkedList.RemoveLast();

    public T GetLast() => _linkedList.Last is { } last ? last.Value : throw new Exception("Last item doesn't exist");

    /// <summary>
    /// Counts back from the newest, which is 0: with three entries, 1 reads position 3 - 1 - 1 = 1,
    /// the middle one. Skipping Count or more throws.
    /// </summary>
    public T GetFromEnd(int skipAmount) => skipAmount < Count
        ? _linkedList.ElementAt(Count - 1 - skipAmount)
        : throw new ArgumentException($"Index {skipAmount} is more than Count");
}

/// <summary>A dictionary that drops its oldest key beyond a limit. Neither reading a key nor adding it again renews it.</summary>
public sealed class LimitDictionary<TKey, TValue>(int limit) where TKey : notnull
{
    private readonly int _limit = Limits.Check(limit);
    private readonly OrderedDictionary<TKey, TValue> _entries = [];

    /// <summary>
    /// A key already present keeps its old value as well as its place, and nothing is evicted.
    /// </summary>
    public void Add(TKey key, TValue value)
    {
        if (_entries.TryAdd(key, value) && _entries.Count > _limit)
            _entries.RemoveAt(0);
    }

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => _entries.TryGetValue(key, out value);
}

file static class Limits
{
    public static int Check(int limit) => limit > 0 ? limit : throw new ArgumentException("Limit should be a positive value");
}
