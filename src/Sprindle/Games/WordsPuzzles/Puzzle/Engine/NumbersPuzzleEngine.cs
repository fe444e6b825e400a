using Sprindle.Games.WordsPuzzles.Puzzle.Data;
using static Sprindle.Games.WordsPuzzles.Puzzle.Engine.PuzzleItemDisplayerType;

namespace Sprindle.Games.WordsPuzzles.Puzzle.Engine;

/// <summary>
/// A number, then that many objects, counted aloud. The holes of the objects show from the start beside the number's, so that
/// the board tells what is to be filled before the first piece lands.
/// </summary>
public sealed class NumbersPuzzleEngine(IReadOnlyList<PuzzleItemGroup> groups, Label titleNumberText) : BasePuzzleEngine(groups)
{
    protected override int CountOfGroupsToPlayGame => 2;

    protected override async Task PrepareContent()
    {
        var model = await GameLoader.GetLastSavedGameLoadedModel<NumberPuzzleGameData, NumberPuzzleGameLoadedModel>();
        var number = GameLoader.GetLastSavedGame<NumberPuzzleGameData>()!.AssetsModel.GameTextId;
        var quantity = model.ObjectAndDigitsSoundsModel;
        titleNumberText.Text = quantity[DraggableObjectType.Number];
        PuzzleItemGroups[0].SetItems(number, [model.GameTextSound], titleNumberText.Text, DisplayWholeGroupInTheBeginning);
        ((NumberPuzzleItemGroup)PuzzleItemGroups[1]).SetItems(
            model.DraggablePuzzleItems[0].Picture, quantity.DigitSounds, [quantity.NumberAndObjectDescriptionSound],
            quantity[DraggableObjectType.ObjectName], DisplayWholeGroupInTheBeginning);
    }
}
