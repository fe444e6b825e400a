using Sprindle.Games.WordsPuzzles.Puzzle.Data;
using static Sprindle.Games.WordsPuzzles.Puzzle.Engine.PuzzleItemDisplayerType;

namespace Sprindle.Games.WordsPuzzles.Puzzle.Engine;

/// <summary>
/// A sum, read from left to right: each of its three numbers as digits, then as that many objects. The whole sum's holes show
/// from the start, so that the board tells what is to be filled before the first piece lands.
/// </summary>
public sealed class MathPuzzleEngine(IReadOnlyList<PuzzleItemGroup> groups, Label signText) : BasePuzzleEngine(groups)
{
    protected override int CountOfGroupsToPlayGame => 6;

    protected override async Task PrepareContent()
    {
        var model = await GameLoader.GetLastSavedGameLoadedModel<MathPuzzleGameData, MathPuzzleGameLoadedModel>();
        var sum = GameLoader.GetLastSavedGame<MathPuzzleGameData>()!.AssetsModel;

        // What follows each number: a sign, and after the result the whole sum.
        string[] names = [.. sum.Signs, ""];
        AudioClip[] closings = [.. model.SignSounds, model.MathExpressionSound];
        signText.Text = names[0].Replace('-', '−');
        foreach (var (pair, quantity) in model.ObjectAndDigitsSounds.Index())
        {
            PuzzleItemGroups[2 * pair].SetItems($"{sum.Numbers[pair]}", [quantity.MaxDigitSound], "", DisplayWholeGroupInTheBeginning);
            var objects = (NumberPuzzleItemGroup)PuzzleItemGroups[2 * pair + 1];
            objects.TargetSound = quantity.NumberAndObjectDescriptionSound;
            objects.SetItems(
                model.DraggablePuzzleItems[0].Picture, quantity.DigitSounds, [closings[pair]], names[pair],
                DisplayWholeGroupInTheBeginning);
        }
    }
}
