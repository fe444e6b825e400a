/*
 * Reads an enum's values once per type and picks from them.
 */
namespace Sprindle.Foundation.Utils.Randomness;

public static class RandomEnum<T> where T : struct, System.Enum
{
    private static readonly T[] Values = System.Enum.GetValues<T>();

    public static T Get() => Run.Current.Random.Pick(Values);
}
