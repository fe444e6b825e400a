using Sprindle.Assets.Registries;

namespace Sprindle.Games.WordsPuzzles.Puzzle.Data;

public sealed class ShapesPuzzleGameData(PuzzleGameAssetsModel model) : BaseGameData<PuzzleGameAssetsModel>(model);

public sealed class ColorsPuzzleGameData(PuzzleGameAssetsModel model, Color color) : BaseGameData<PuzzleGameAssetsModel>(model)
{
    public Color Color => color;
}

public class PuzzleGameAssetsModel : BaseGameAssetsModel
{
    /// <summary>The pieces, in the order of play.</summary>
    public required IReadOnlyList<DraggableItem> DraggablePuzzleItems { get; init; }

    /// <summary>The sound description of what the puzzle is about: its colour, shape, letter, number or sum.</summary>
    public required string GameTextId { get; init; }

    /// <summary>What the title calls it, where that is spelt otherwise than <see cref="GameTextId"/>.</summary>
    public string? Title { get; init; }

    public sealed override async Task<BaseGameLoadedModel> LoadAsync(List<Task> tasks)
    {
        var gameText = LoadSound(GameTextId, tasks);
        var pieces = DraggableObjectsCollection.WrapDraggableItemsToLoad(DraggablePuzzleItems, tasks);
        var build = StartOwnLoads(tasks);
        await tasks.WaitAll();
        return build([.. pieces.Zip(DraggablePuzzleItems, (piece, item) => Loaded(piece, item.DraggableObjectsId))], gameText());
    }

    /// <summary>Starts loading a sound description. The function gives it once the tasks are done.</summary>
    protected static Func<SoundDescriptionLoadedModel> LoadSound(string id, List<Task> tasks)
    {
        var sound = SoundDescriptionCollection.WrapSoundAssetToLoad(id, tasks);
        return () => Loaded(sound, id);
    }

    protected static T Loaded<T>(Ref<T?>? box, string what) where T : class =>
        box?.Value ?? throw new ContentException($"A puzzle needs '{what}', which does not exist.");

    /// <summary>Starts what this kind of puzzle loads besides, and says how to put it all together after the wait.</summary>
    protected virtual Builder StartOwnLoads(List<Task> tasks) => (pieces, gameText) => new(pieces, gameText);

    protected delegate PuzzleGameLoadedModel Builder(List<DraggableObjectModel> pieces, SoundDescriptionLoadedModel gameText);
}

public class PuzzleGameLoadedModel(List<DraggableObjectModel> pieces, SoundDescriptionLoadedModel gameText) : BaseGameLoadedModel
{
    public IReadOnlyList<DraggableObjectModel> DraggablePuzzleItems => pieces;

    public AudioClip GameTextSound => gameText.Sound;

    /// <summary>All that the model holds. One sound may be held in several places.</summary>
    protected virtual IEnumerable<IDisposable> Held => [.. pieces, gameText];

    public sealed override void ReleaseGameAssets()
    {
        foreach (var asset in Held.Distinct())
            asset.Dispose();
    }
}
