/*
 * Both components write their label once, at start, so a value set later does not show.
 */
using Sprindle.Games.Matching.Engine;

namespace Sprindle.Games.Matching.Displays;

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
        // The limit is exclusive: from a minimum of 0, 5 gives "0+5" to "4+1".
        var first = Run.Current.Random.Below(MinNumber, sum);
        text.Text = $"{first}+{sum - first}";
    }
}
