using System.Globalization;
using Sprindle.Games.Matching.Engine;

namespace Sprindle.Games.Matching.Displays;

public static class ItemNumbers
{
    /// <summary>The value of an item or a slot of a number game.</summary>
    public static int Number(this IItem item) => int.Parse(item.Value, CultureInfo.InvariantCulture);

    /// <summary>A number from <paramref name="min"/> up to but without the limit; the minimum if there is none.</summary>
    public static int Below(this Random random, int min, int limit) => random.Next(min, Math.Max(min, limit));
}
