using Sprindle.Foundation.Scenes.Loader;

namespace Sprindle.Games.Framework.Completion;

/// <summary>Runs the current game's completion actions when it ends, and drops them when the child backs out.</summary>
public sealed class GameFinisherComponent : Component
{
    protected override void Enabled()
    {
        Listen<GameEndingSignal>(() => GameLoader.CurrentGame?.ExecuteRegisteredCompletionActions());
        Listen<BackSignal>(() => GameLoader.CurrentGame?.ClearRegisteredActions());
    }
}
