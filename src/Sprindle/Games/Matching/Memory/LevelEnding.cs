using Sprindle.Games.Framework.Completion;
using Sprindle.Games.Framework.Ending;

namespace Sprindle.Games.Matching.Memory;

/// <summary>Showers the board with sweets when the chest bursts.</summary>
/// <param name="finishPointEffector">The force field that scatters them.</param>
public sealed class LevelEnding(Node finishPointEffector, params SweetBehaviour[] sweets) : Component
{
    protected override void Enabled()
    {
        Listen<GameEndingSignal>(OnGameEnd);
        Listen<OnChestStuffBlowedUpSignal>(EnableTheSweets);
    }

    private void OnGameEnd() => finishPointEffector.IsActive = true;

    private void EnableTheSweets() => Array.ForEach(sweets, sweet => sweet.Activate(true));
}
