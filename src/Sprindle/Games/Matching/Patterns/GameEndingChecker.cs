/*
 * Counts down the empty places of all lines together. The total is added when the storage has
 * prepared its assets, and each `LevelEndSignal` takes one off.
 */
using Sprindle.Games.Framework.Completion;

namespace Sprindle.Games.Matching.Patterns;

/// <summary>Ends the game once every empty place of every line has been filled.</summary>
public sealed class GameEndingChecker(PatternStorage storage) : Component
{
    private int _quantityEmptyPlaces;

    protected override void Created() =>
        Subscribe(() => storage.OnAssetsPrepared += Init, () => storage.OnAssetsPrepared -= Init);

    protected override void Enabled() => Listen<LevelEndSignal>(GameEnd);

    private void Init() => _quantityEmptyPlaces += storage.Data.Patterns.Sum(line => line.EmptyPatterns.Count);

    private void GameEnd()
    {
        // Lines with 2 and 1 empty places end the game on the third signal.
        if (--_quantityEmptyPlaces <= 0)
            Signals.Get<GameEndingSignal>().Dispatch();
    }
}
