/*
 * Holds a maze game's settings and turns its asset references into loaded templates. LoadAsync
 * starts loading the backdrop, hero, maps and food through one shared task list, then passes the
 * resulting wrappers to a MazeLoadedModel. The scene's loaders read templates from that model
 * until ReleaseGameAssets disposes the wrappers.
 */
namespace Sprindle.Games.WordsPuzzles.Maze;

/// <param name="objectsCount">How many pieces of food each map has.</param>
public sealed class MazeData(MazeAssetsModel assetsModel, IReadOnlyList<int> objectsCount)
    : BaseGameData<MazeAssetsModel>(assetsModel)
{
    public IReadOnlyList<int> ObjectsCount => objectsCount;
    public int TutorialObjectsCount { get; init; } = 1;

    /// <summary>The maps played after the tutorial's.</summary>
    public int LevelsCount { get; init; } = 5;

    /// <summary>Whose footsteps the hero walks with.</summary>
    public LocationType Location { get; init; }
}

/// <summary>Each reference names a <see cref="Template"/>.</summary>
public sealed class MazeAssetsModel : BaseGameAssetsModel
{
    public required AssetReference Background { get; init; }
    public required AssetReference TutorialMap { get; init; }
    /// <summary>
    /// Played in list order: MapLoader queues them and dequeues one for each level after the
    /// tutorial. Dequeue throws on an empty queue, so a list shorter than those levels fails.
    /// </summary>
    public required IReadOnlyList<AssetReference> Maps { get; init; }
    public required AssetReference Hero { get; init; }
    /// <summary>
    /// ObjectsLoader puts item i on spawn point i, so this needs at least as many entries as the
    /// largest food count.
    /// </summary>
    public required IReadOnlyList<AssetReference> DraggableObjects { get; init; }

    public override async Task<BaseGameLoadedModel> LoadAsync(List<Task> tasks)
    {
        var (background, hero, tutorialMap) =
            (Background.ToAssetRef<Template>(tasks), Hero.ToAssetRef<Template>(tasks), TutorialMap.ToAssetRef<Template>(tasks));
        var (maps, food) = (Maps.ToListOfAssetRef<Template>(tasks), DraggableObjects.ToListOfAssetRef<Template>(tasks));
        // The wrappers' values are read only below this wait, since the loads given to the list
        // may still be running before it.
        await tasks.WaitAll();
        return new MazeLoadedModel(
            background!.Value, tutorialMap!.Value, maps.ConvertAll(map => map!.Value),
            hero!.Value, food.ConvertAll(item => item!.Value));
    }
}

public sealed class MazeLoadedModel(
    AssetWrapper<Template> background,
    AssetWrapper<Template> tutorialMap,
    IReadOnlyList<AssetWrapper<Template>> maps,
    AssetWrapper<Template> hero,
    IReadOnlyList<AssetWrapper<Template>> draggableObjects) : BaseGameLoadedModel
{
    public Template Background => background.Result;
    public Template TutorialMap => tutorialMap.Result;
    public Template Hero => hero.Result;
    public Template[] Maps => [.. maps.Select(map => map.Result)];
    /// <summary>
    /// Builds a new array on each read, so keep the result when indexing repeatedly.
    /// </summary>
    public Template[] DraggableObjects => [.. draggableObjects.Select(item => item.Result)];

    public override void ReleaseGameAssets()
    {
        AssetWrapper<Template>[] held = [background, tutorialMap, hero, .. maps, .. draggableObjects];
        Array.ForEach(held, asset => asset.Dispose());
    }
}
