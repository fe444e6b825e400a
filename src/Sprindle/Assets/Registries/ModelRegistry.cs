namespace Sprindle.Assets.Registries;

/// <summary>
/// Configured entries by key (the first of a key wins), and the models loaded from them, which all users share.
/// </summary>
internal sealed class ModelRegistry<TEntry, TModel>(
    IEnumerable<TEntry> entries, Func<TEntry, string> keyOf, Func<TEntry, Task<TModel>> load) where TModel : class
{
    private readonly Dictionary<string, TEntry> _entries = entries.DistinctBy(keyOf).ToDictionary(keyOf);
    private readonly Dictionary<string, TModel> _loaded = [];

    public async Task<TModel?> GetAsync(string key)
    {
        if (_loaded.TryGetValue(key, out var cached))
            return cached;
        if (!_entries.TryGetValue(key, out var entry))
            return null;

        var model = await load(entry);
        _loaded.TryAdd(key, model);
        return model;
    }

    public void Remove(string key) => _loaded.Remove(key);
}
