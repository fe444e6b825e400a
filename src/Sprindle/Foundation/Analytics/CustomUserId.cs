/*
 * Creates the installation's id at the first request and keeps it in the preferences.
 */
namespace Sprindle.Foundation.Analytics;

/// <summary>A random id of this installation.</summary>
public static class CustomUserId
{
    public const string Key = "Custom User Id";

    public static string GetCustomUserId()
    {
        // An empty string means that none is stored yet.
        if (Preferences.GetString(Key) == "")
            Preferences.SetString(Key, Guid.NewGuid().ToString());
        return Preferences.GetString(Key);
    }
}
