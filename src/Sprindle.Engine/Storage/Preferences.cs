/*
 * Keeps a table of JSON values in memory for each run, backed by one file in the data folder. The
 * first use loads it through FileStore, later reads come from memory, and each change queues the
 * whole table to be written again.
 */
using System.Text.Json;

namespace Sprindle.Engine.Storage;

/// <summary>Small settings of the device, by key. Every change is saved; a value of another kind reads as the default.</summary>
public static class Preferences
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>
    /// LoadText gives null for a missing, empty or unreadable file, and the run then starts with an
    /// empty table.
    /// </summary>
    private static readonly PerRun<Dictionary<string, JsonElement>> Values = new(() =>
        FileStore.Current.LoadText(FilePath, json => JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json)) ?? []);

    private static string FilePath => Path.Combine(Run.Current.DataFolder, "Preferences.json");

    public static bool HasKey(string key) => Values.Value.ContainsKey(key);

    /// <summary>
    /// TryGetInt32 refuses fractions and numbers beyond the int range, so 1.5 or 3000000000 gives
    /// the default.
    /// </summary>
    public static int GetInt(string key, int defaultValue = 0) =>
        Find(key) is { ValueKind: JsonValueKind.Number } value && value.TryGetInt32(out var number) ? number : defaultValue;

    public static string GetString(string key, string defaultValue = "") =>
        Find(key) is { ValueKind: JsonValueKind.String } value ? value.GetString()! : defaultValue;

    /// <summary>A flag is kept as the number 1 or 0.</summary>
    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetBool(string key, bool value) => Set(key, value ? 1 : 0);

    public static void DeleteKey(string key)
    {
        if (Values.Value.Remove(key))
            Save();
    }

    /// <summary>
    /// A missing key gives an element of kind Undefined, which fails the getters' kind checks and
    /// so leads to their default.
    /// </summary>
    private static JsonElement Find(string key) => Values.Value.GetValueOrDefault(key);

    private static void Set<T>(string key, T value)
    {
        Values.Value[key] = JsonSerializer.SerializeToElement(value);
        Save();
    }

    /// <summary>
    /// The text is made before queuing, so later changes to the table cannot alter this write.
    /// </summary>
    private static void Save() => FileStore.Current.Write(FilePath, JsonSerializer.Serialize(Values.Value, Indented));
}
