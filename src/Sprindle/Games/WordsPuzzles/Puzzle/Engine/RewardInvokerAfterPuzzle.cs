using Sprindle.Foundation.Utils;
using Sprindle.Games.Framework.Completion;

namespace Sprindle.Games.WordsPuzzles.Puzzle.Engine;

/// <summary>Ends the game once the last group has had its say.</summary>
public sealed class RewardInvokerAfterPuzzle(PuzzleItemGroup itemGroup) : Component
{
    protected override void Enabled() =>
        Subscribe(() => itemGroup.ItemGroupRenderCompleted += EndGame, () => itemGroup.ItemGroupRenderCompleted -= EndGame);

    private void EndGame(string name) =>
        this.Timeout(itemGroup.GetSoundsPlayingProlonging(), Signals.Get<GameEndingSignal>().Dispatch);
}
