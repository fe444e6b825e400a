/*
 * Loads a colouring page's outline sprite and region map, and optionally a template, as one unit.
 * LoadAsync hands each reference the shared task list, waits for that list, and passes the results
 * to a loaded model, whose ReleaseGameAssets disposes of all three wrappers together.
 */
namespace Sprindle.Minigames.Coloring.Canvas;

public class ColoringAssetsModel(AssetReference outline, AssetReference region, AssetReference? assetContainer = null)
    : BaseGameAssetsModel
{
    public AssetReference OutLineAsset => outline;

    public AssetReference RegionAsset => region;

    public AssetReference? AssetContainer => assetContainer;

    public override async Task<BaseGameLoadedModel> LoadAsync(List<Task> tasks)
    {
        var lines = outline.ToAssetRef<Sprite>(tasks);
        var areas = region.ToAssetRef<RegionMap>(tasks);
        var container = assetContainer.ToAssetRef<Template>(tasks);
        await tasks.WaitAll();
        // The values are read only after the wait. A null outline or region throws here, while a
        // null container just leaves a default wrapper.
        return new ColoringLoadedModel(
            (lines ?? throw new ContentException("The page has no outline.")).Value,
            (areas ?? throw new ContentException("The page has no region picture.")).Value,
            container?.Value ?? default);
    }
}

public class ColoringLoadedModel(
    AssetWrapper<Sprite> outline, AssetWrapper<RegionMap> region, AssetWrapper<Template> container = default)
    : BaseGameLoadedModel
{
    public Sprite Outline => outline.Result;

    public RegionMap Region => region.Result;

    public Template? Container => container.Result;

    public override void ReleaseGameAssets()
    {
        outline.Dispose();
        region.Dispose();
        container.Dispose();
    }
}
