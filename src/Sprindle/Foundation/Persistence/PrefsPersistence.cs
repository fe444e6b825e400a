/*
 * Holds one value in a Prefs table that is loaded on first use and then reused by Load and Save.
 */
namespace Sprindle.Foundation.Persistence;

/// <summary>A simple value kept under one key of a key/value file.</summary>
public sealed class PrefsPersistence<T>(string repositoryName, string categoryName) : IPersistence<T>
{
    private const string Key = "data";

    private Prefs.Data? _data;

    private Prefs.Data Table => _data ??= Prefs.Load(repositoryName, categoryName);

    public void Clear()
    {
        Prefs.Remove(repositoryName, categoryName);
        // Without this, the next Load would still return the deleted value.
        _data = null;
    }

    public T? Load() => Table.Get<T?>(Key, default);

    public void Save(T data)
    {
        Table.Set(Key, data);
        Table.Save();
    }
}
