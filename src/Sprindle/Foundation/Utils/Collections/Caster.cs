namespace Sprindle.Foundation.Utils.Collections;

/// <summary>A list read at the number of an enumeration's value.</summary>
public sealed class Caster<TKey, TValue>(IReadOnlyList<TValue> data) where TKey : struct, System.Enum
{
    public IReadOnlyList<TValue> Data => data;

    public TValue this[TKey key] => data[Convert.ToInt32(key)];

    public static implicit operator Caster<TKey, TValue>(List<TValue> data) => new(data);
}
