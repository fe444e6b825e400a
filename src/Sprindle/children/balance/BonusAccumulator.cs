/*
 * Listens for the end of a game while enabled, and tops up the shared balance by the bonus set in
 * BonusOptions.
 */
using Sprindle.MiniGames.SignalEvents;
using Sprindle.Options;

namespace Sprindle.CurrencySystem;

/// <summary>Pays the candies of a finished game.</summary>
public sealed class BonusAccumulator : Component
{
    protected override void Enabled() => Listen<GameEndingSignal>(Pay);

    private static void Pay() => CurrencyBalanceTraderFactory.GetInstance().TopUp(BonusOptions.GameCurrencyBonusForEachGame);
}
