/*
 * Tops up the shared balance by a fixed bonus on each GameEndingSignal, through the factory's
 * instance, so the payment is saved and reported too.
 */
using Sprindle.Foundation.Utils.Shared;
using Sprindle.Games.Framework.Completion;

namespace Sprindle.Children.Balance;

/// <summary>Pays the candies of a finished game.</summary>
public sealed class BonusAccumulator : Component
{
    protected override void Enabled() => Listen<GameEndingSignal>(Pay);

    private static void Pay() => CurrencyBalanceTraderFactory.GetInstance().TopUp(BonusOptions.GameCurrencyBonusForEachGame);
}
