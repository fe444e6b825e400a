using Sprindle.Games.MatchingMechanic.Interfaces;
using Sprindle.Games.MatchingMechanic.SignalEvents;
using Sprindle.Games.SignalEvents;

namespace Sprindle.Games.MatchingMechanic;

/// <summary>Completes the round once enough items have landed.</summary>
public sealed class GameState(ICountProvider assetsCountProvider) : Component
{
    private int _dropCounts;

    /// <summary>Seconds between the last landing and the praise, for a board that has something to say first.</summary>
    public float Pause { get; init; }

    protected override void Enabled() => Listen<ItemDropSignal>(CountLanding);

    private void CountLanding()
    {
        if (++_dropCounts < assetsCountProvider.Count)
            return;

        _dropCounts = 0;
        var completed = Signals.Get<LevelCompletedSignal>();
        if (Pause > 0)
            After(Pause, completed.Dispatch);
        else
            completed.Dispatch();
    }
}
