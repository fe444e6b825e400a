using Sprindle.MiniGames.SignalEvents;
using Sprindle.Scene.SignalEvents;

namespace Sprindle.Games.Common;

/// <summary>Runs the current game's completion actions when it ends, and drops them when the child backs out.</summary>
public sealed class GameFinisherComponent : Component
{
    protected override void Enabled()
    {
        Listen<GameEndingSignal>(() => GameLoader.CurrentGame?.ExecuteRegisteredCompletionActions());
        Listen<BackSignal>(() => GameLoader.CurrentGame?.ClearRegisteredActions());
    }
}
