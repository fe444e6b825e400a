/*
 * Describes a memory game and loads its pictures. `MemoryGymData` holds the layouts and the size
 * of a set, `MemoryGymAssetsModel` turns asset references into sprites, and `MemoryGymLoadedModel`
 * owns the loaded wrappers until `ReleaseGameAssets` disposes them.
 */
namespace Sprindle.Games.Matching.Memory;

/// <summary>One level's layout: the spots on which cards lie, and how large the cards are.</summary>
public sealed record TilesShape(IReadOnlyList<Vector2> Tiles, float CardScale = 1);

public sealed class MemoryGymData(MemoryGymAssetsModel assetsModel, IEnumerable<TilesShape> tileShapes)
    : BaseGameData<MemoryGymAssetsModel>(assetsModel)
{
    /// <summary>The levels, in the order of play.</summary>
    public LinkedList<TilesShape> TileShapes { get; } = new(tileShapes);

    /// <summary>How many cards show the same picture.</summary>
    public int PairCount { get; init; } = 2;

    /// <summary>
    /// Rounds down, so leftover spots stay free: 7 tiles with a `PairCount` of 2 make 3 pairs. A
    /// count of zero or less gives 0 instead of dividing by it.
    /// </summary>
    public int PairsIn(TilesShape shape) => PairCount > 0 ? shape.Tiles.Count / PairCount : 0;
}

public sealed class MemoryGymAssetsModel(AssetReference background, IReadOnlyList<AssetReference> cardSprites)
    : BaseGameAssetsModel
{
    public AssetReference Background => background;
    public IReadOnlyList<AssetReference> CardSprites => cardSprites;

    public override async Task<BaseGameLoadedModel> LoadAsync(List<Task> tasks)
    {
        var (mat, pictures) = (Background.ToAssetRef<Sprite>(tasks), CardSprites.ToListOfAssetRef<Sprite>(tasks));
        // The wrappers are unwrapped only after this wait on the shared task list.
        await tasks.WaitAll();
        return new MemoryGymLoadedModel(mat!.Value, pictures.ConvertAll(picture => picture!.Value));
    }
}

public sealed class MemoryGymLoadedModel(AssetWrapper<Sprite> background, List<AssetWrapper<Sprite>> cardSprites)
    : BaseGameLoadedModel
{
    public Sprite Background => background.Result;
    /// <summary>
    /// Builds a new list on every read, so take it once before a loop.
    /// </summary>
    public List<Sprite> CardSprites => cardSprites.ConvertAll(picture => picture.Result);

    public override void ReleaseGameAssets()
    {
        cardSprites.ForEach(picture => picture.Dispose());
        background.Dispose();
    }
}
