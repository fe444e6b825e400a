/*
 * Deactivates the given nodes when GameEndingSignal arrives; nothing here turns them on again.
 */
using Sprindle.MiniGames.SignalEvents;

namespace Sprindle.Games;

public sealed class ObjectsDisablerOnGameEnd(params Node[] objects) : Component
{
    protected override void Enabled() => Listen<GameEndingSignal>(() => Array.ForEach(objects, node => node.IsActive = false));
}
