/*
 * Fills each group with a single object and puts a coloured title above them. PrepareContent loads
 * the saved game, writes the title and deals the items out to the groups; the derived engines
 * supply the group count, the title's colour and the noun. The title's clip is kept from loading
 * until the task has ended, and is then played or skipped by what the child has done.
 */
using Sprindle.Assets.Registries;
using Sprindle.Foundation.Utils.Shared;
using Sprindle.Games.Framework.Sounds;
using Sprindle.Games.WordsPuzzles.Puzzle.Data;
using Sprindle.Toolkit.Adapters;

namespace Sprindle.Games.WordsPuzzles.Puzzle.Engine;

/// <summary>A puzzle of one object to a group, under a title that says what they have in common.</summary>
public abstract class TitledPuzzleEngine<TData>(IReadOnlyList<PuzzleItemGroup> groups, Label title, string noun)
    : BasePuzzleEngine(groups) where TData : BaseGameData<PuzzleGameAssetsModel>
{
    private AudioClip? _titleSound;
    private bool _childIsPlaying;

    public PuzzleItemDisplayerType DisplayerType { get; init; }

    protected abstract Color TitleColor(TData data);

    protected override async Task PrepareContent()
    {
        var model = await GameLoader.GetLastSavedGameLoadedModel<TData, PuzzleGameLoadedModel>();
        var data = GameLoader.GetLastSavedGame<TData>()!;
        _titleSound = model.GameTextSound;
        // A null Title falls back to GameTextId, but an empty one is kept. The colour tag closes
        // before the noun, which stays in the label's own colour.
        title.Text = $"<color=#{TitleColor(data).ColorToHex()}>{data.AssetsModel.Title ?? data.AssetsModel.GameTextId}{Constants.colorCloseTag} {noun}";
        foreach (var (index, group) in PuzzleItemGroups.Index())
        {
            // Items go to groups by position, so the model needs at least as many items as there
            // are groups. At capacity 1, a group's first ShowNextItem shows the piece, and the
            // second finds the queue empty and speaks the item's sound.
            var item = model.DraggablePuzzleItems[index];
            group.SetItems(item.Picture, [item.Sound], item.Name, capacity: 1, DisplayerType);
        }
    }

    // The title follows the task, unless the child has begun meanwhile: it would talk over the first piece's name.
    protected override void Enabled()
    {
        base.Enabled();
        Listen<OnPopupStartedToHideSignal>(() => _childIsPlaying = true);
        // Clears the flag, so the next end of the task speaks the title even if a piece was taken
        // before.
        Listen<GameInfoSoundInvokerSignal>(() => _childIsPlaying = false);
        Listen<TaskPlayEndSignal>(PlayTitleSound);
    }

    private void PlayTitleSound()
    {
        if (!_childIsPlaying)
            GameSoundsCollectionToPlay.PlaySounds(_titleSound);
    }
}

public sealed class ColorsPuzzleEngine(IReadOnlyList<PuzzleItemGroup> groups, Label colorsText)
    : TitledPuzzleEngine<ColorsPuzzleGameData>(groups, colorsText, "color")
{
    protected override int CountOfGroupsToPlayGame => 6;

    protected override Color TitleColor(ColorsPuzzleGameData data) => data.Color;
}

public sealed class ShapesPuzzleEngine(IReadOnlyList<PuzzleItemGroup> groups, Label shapesText, Color color)
    : TitledPuzzleEngine<ShapesPuzzleGameData>(groups, shapesText, "shape")
{
    protected override int CountOfGroupsToPlayGame => 4;

    protected override Color TitleColor(ShapesPuzzleGameData data) => color;
}
