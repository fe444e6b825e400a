using System.Globalization;
using Sprindle.Children.Balance;
using Sprindle.Foundation.Utils.Shared;

namespace Sprindle.Games.Framework.Ending;

/// <summary>Shows the balance from before the game on its node's label, and counts the new candies onto it one by one.</summary>
public sealed class BonusCounterEffect(RewardAnimationPlayer rewardAnimation) : Component
{
    private long _amountBonus;

    /// <summary>Seconds for each candy.</summary>
    public float Velocity { get; init; } = 0.05f;

    protected override void Created() => UpdateBalanceText();

    protected override void Enabled() => Listen(rewardAnimation.CanTurnOnPointer, () => StartRoutine(Count()));

    private IEnumerable<Wait> Count()
    {
        for (var counter = 1; counter <= BonusOptions.GameCurrencyBonusForEachGame; counter++)
        {
            yield return Wait.Seconds(Velocity);
            Show(_amountBonus + counter);
        }

        UpdateBalanceText();
    }

    private void UpdateBalanceText() => Show(_amountBonus = CurrencyBalanceExtension.GetCurrentBalance());

    private void Show(long balance) => Node.Get<Label>().Text = balance.ToString(CultureInfo.InvariantCulture);
}
