namespace Sprindle.Foundation.Utils.Shared;

/// <summary>Values by name that last as long as the run and are never stored.</summary>
public static class SessionState
{
    private static readonly PerRun<Dictionary<string, object?>> Values = new(() => []);

    public static void Set(string key, object? value) => Values.Value[key] = value;

    public static T Get<T>(string key, T defaultValue) => Values.Value.GetValueOrDefault(key) is T value ? value : defaultValue;
}
