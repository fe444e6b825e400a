using System.Globalization;
using System.Runtime.InteropServices;

namespace Sprindle.Services.Backend;

/// <summary>How this installation introduces itself to the backend.</summary>
public static class DeviceInfo
{
    /// <summary>The platform name that the backend expects of this app; <see cref="OSVersion"/> tells the real system.</summary>
    public const string OS = "Android";

    public const string Coutry = "";

    private const string DeviceIdKey = "Device Id";

    /// <summary>Drawn at random and kept, so that it says nothing about the machine.</summary>
    public static string DeviceId
    {
        get
        {
            if (Preferences.GetString(DeviceIdKey) == "")
                Preferences.SetString(DeviceIdKey, Guid.NewGuid().ToString("N")[..16]);
            return Preferences.GetString(DeviceIdKey);
        }
    }

    public static string AppId => Run.Current.Settings["app-id"];

    public static string OSVersion =>
        RuntimeInformation.OSDescription.Split(" /")[0];

    public static string Language => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName is not "iv" and var code
        ? CultureInfo.GetCultureInfo(code).EnglishName
        : "English";
}
