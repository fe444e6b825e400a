namespace Sprindle.Foundation.Persistence;

/// <summary>Serves a stored dictionary and makes the value of a key that has none. Its owner decides when to save.</summary>
public class DynamicDictionaryHandler<TKey, TValue>(Func<TValue> factory, KeyValueData<TKey, TValue>? lastSavedData)
    where TKey : notnull
{
    private readonly Func<TValue> _factory =
        factory ?? throw new ArgumentException($"Factory for {typeof(TValue).FullName} creation is null!");

    public KeyValueData<TKey, TValue> Data { get; } = lastSavedData ?? new();

    public TValue GetValue(TKey key) => Data.GetOrAdd(key, _factory);
}
