/*
 * Helpers for enumerations: random values, text, a check of numbers, and lists indexed by enum
 * value. System.Enum is written in full because Enum alone would mean this namespace.
 */
namespace Corvessa.Utils.Enum;

public static class EnumExtension
{
    public static T GetRandom<T>() where T : struct, System.Enum => RandomEnum<T>.Get();
    public static string GetString<T>(this T value) where T : struct, System.Enum => value.ToString();
    /// <summary>
    /// Compares as 64-bit numbers, so the enum's underlying type need not be int. Only declared
    /// values count: with flags 1 and 2 declared, 3 gives false.
    /// </summary>
    public static bool CanConvertTo<T>(this int value) where T : struct, System.Enum =>
        System.Enum.GetValues<T>().Any(defined => Convert.ToInt64(defined) == value);
}

public static class RandomEnum<T> where T : struct, System.Enum
{
    /// <summary>
    /// Each enum type has its own array, read once.
    /// </summary>
    private static readonly T[] Values = System.Enum.GetValues<T>();

    public static T Get() => Run.Current.Random.Pick(Values);
}

/// <summary>A list read at the number of an enumeration's value.</summary>
public sealed class Caster<TKey, TValue>(IReadOnlyList<TValue> data) where TKey : struct, System.Enum
{
    public IReadOnlyList<TValue> Data => data;

    /// <summary>
    /// The number is the position: a value of 2 reads data[2], so the list needs an entry for each
    /// number from zero up, gaps included. A number outside the list throws.
    /// </summary>
    public TValue this[TKey key] => data[Convert.ToInt32(key)];

    /// <summary>
    /// Wraps the list without copying it, so later changes to the list show through.
    /// </summary>
    public static implicit operator Caster<TKey, TValue>(List<TValue> data) => new(data);
}
