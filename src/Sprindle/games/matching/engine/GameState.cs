using Sprindle.Games.MatchingMechanic.Interfaces;
using Sprindle.Games.MatchingMechanic.SignalEvents;
using Sprindle.Games.SignalEvents;

namespace Sprindle.Games.MatchingMechanic;

/// <summary>Completes the round once enough items have landed.</summary>
public sealed class GameState(ICountProvider assetsCountProvider) : Component
{
    private int _dropCounts;

    protected override void Enabled() => Listen<ItemDropSignal>(CountLanding);

    private void CountLanding()
    {
        if (++_dropCounts < assetsCountProvider.Count)
            return;

        _dropCounts = 0;
        Signals.Get<LevelCompletedSignal>().Dispatch();
    }
}
