/*
 * Small helpers for enumerations and their numbers.
 */
using Sprindle.Foundation.Utils.Randomness;

namespace Sprindle.Foundation.Utils.Collections;

public static class EnumExtension
{
    public static T GetRandom<T>() where T : struct, System.Enum => RandomEnum<T>.Get();
    public static string GetString<T>(this T value) where T : struct, System.Enum => value.ToString();
    /// <summary>
    /// Tests for a defined value, so with 1 and 2 defined an unnamed combination 3 gives false.
    /// </summary>
    public static bool CanConvertTo<T>(this int value) where T : struct, System.Enum =>
        System.Enum.GetValues<T>().Any(defined => Convert.ToInt64(defined) == value);
}
