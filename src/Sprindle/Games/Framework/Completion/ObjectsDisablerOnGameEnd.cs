/*
 * Deactivates the given nodes when the game ends, and does not reactivate them.
 */
namespace Sprindle.Games.Framework.Completion;

public sealed class ObjectsDisablerOnGameEnd(params Node[] objects) : Component
{
    protected override void Enabled() => Listen<GameEndingSignal>(() => Array.ForEach(objects, node => node.IsActive = false));
}
