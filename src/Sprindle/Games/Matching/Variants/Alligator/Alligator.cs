using Sprindle.Games.Framework.Completion;
using Sprindle.Games.Matching.Engine;
using Sprindle.Toolkit.Adapters;

namespace Sprindle.Games.Matching.Variants.Alligator;

/// <summary>Which number is the larger: the left one, or the right.</summary>
public enum SignsType { None, Large, Small }

/// <summary>Builds nothing: the comparison game checks its signs itself, and only needs a mechanic for its content to name.</summary>
public sealed class AlligatorAsset : Component, IMechanicAsset
{
    public event Action? Instantiated { add { } remove { } }

    public void Instantiate() { }

    void IMechanicAsset.Destroy() { }
}

/// <summary>Shows two different numbers a round, the larger on either side, and ends the game after the last round.</summary>
public sealed class ValueInstantiater(IText leftText, IText rightText, int minNumber, int maxNumber, int quantity) : Component
{
    private int _quantity = quantity;

    public SignsType CurrentSign { get; set; }

    public int Left => int.Parse(leftText.Text);

    public int Right => int.Parse(rightText.Text);

    public void InstantiateNewNumbers()
    {
        if (--_quantity < 0)
        {
            Signals.Get<GameEndingSignal>().Dispatch();
            return;
        }

        var chance = Run.Current.Random;
        var larger = chance.Next(minNumber, maxNumber);
        var smaller = larger - 1 <= 1 ? 1 : chance.Next(1, larger - 1);
        CurrentSign = chance.NextSingle() > 0.5f ? SignsType.Large : SignsType.Small;
        (leftText.Text, rightText.Text) = CurrentSign == SignsType.Large ? ($"{larger}", $"{smaller}") : ($"{smaller}", $"{larger}");
    }

    protected override void Started() => InstantiateNewNumbers();

    protected override void Enabled() => Listen<LevelEndSignal>(InstantiateNewNumbers);
}
