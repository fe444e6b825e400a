using System.Diagnostics.CodeAnalysis;
using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Sprindle.Foundation.Persistence;

/// <summary>The dictionary that records keep, stored as <c>{"Data": {key: value}}</c>.</summary>
public class KeyValueData<TKey, TValue> where TKey : notnull
{
    // Required, so that a file of another shape is set aside instead of being read as empty and overwritten.
    [JsonProperty(Required = Required.Always)]
    public Dictionary<TKey, TValue> Data { get; init; } = [];

    public bool Contains(TKey key) => Data.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => Data.TryGetValue(key, out value);

    public void UpdateOrAdd(TKey key, TValue value) => Data[key] = value;

    public IEnumerable<TValue> GetValue() => Data.Values;

    /// <summary>The key's value; a key without one is given a new one.</summary>
    public TValue GetOrAdd(TKey key, Func<TValue> create) => TryGetValue(key, out var value) ? value : Data[key] = create();

    [OnDeserialized]
    private void Check(StreamingContext _)
    {
        if (typeof(TKey).IsEnum && Data.Keys.Any(key => !Enum.IsDefined(typeof(TKey), key)))
            throw new SenselessRecordException($"A key is no {typeof(TKey).Name}.");
    }
}
