using Sprindle.Games.Matching.Engine;

namespace Sprindle.Games.Matching.Displays;

/// <summary>Shows two numbers whose sum is the item's.</summary>
public sealed class SlotAdditionSetter(Label firstText, Label secondText, IItem matchingItem) : Component
{
    public int MinNumber { get; init; } = 1;

    protected override void Started()
    {
        var sum = matchingItem.Number();
        var first = Run.Current.Random.Below(MinNumber, sum);
        (firstText.Text, secondText.Text) = ($"{first}", $"{sum - first}");
    }
}

/// <summary>Shows two numbers whose difference is the item's.</summary>
public sealed class SlotSubtractionSetter(Label firstText, Label secondText, IItem matchingItem) : Component
{
    /// <summary>The first number stays below this, if it can.</summary>
    public int MaxNumber { get; init; } = 10;

    protected override void Started()
    {
        var difference = matchingItem.Number();
        var first = Run.Current.Random.Below(difference + 1, MaxNumber);
        (firstText.Text, secondText.Text) = ($"{first}", $"{first - difference}");
    }
}
