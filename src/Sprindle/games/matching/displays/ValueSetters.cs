using System.Globalization;
using Sprindle.Games.MatchingMechanic.Interfaces;

namespace Sprindle.Games.MatchingMechanic;

public static class ItemNumbers
{
    /// <summary>The value of an item or a slot of a number game.</summary>
    public static int Number(this IItem item) => int.Parse(item.Value, CultureInfo.InvariantCulture);

    /// <summary>A number from <paramref name="min"/> up to but without the limit; the minimum if there is none.</summary>
    public static int Below(this Random random, int min, int limit) => random.Next(min, Math.Max(min, limit));
}

public sealed class ItemValueSetter(Label text, IItem item) : Component
{
    protected override void Started() => text.Text = item.Value;
}

/// <summary>Shows a number as a sum: 5 as "2+3".</summary>
public sealed class AdditionItemValueSetter(Label text, IItem matchingItem) : Component
{
    public int MinNumber { get; init; }

    protected override void Started()
    {
        var sum = matchingItem.Number();
        var first = Run.Current.Random.Below(MinNumber, sum);
        text.Text = $"{first}+{sum - first}";
    }
}
