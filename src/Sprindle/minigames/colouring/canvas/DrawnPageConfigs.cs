using Sprindle.AssetsManagement.AssetsCollection.Games;
using Sprindle.SharedData.Scenes.Games.Base.Models;
using Sprindle.SharedData.Scenes.Games.Coloring;

namespace Tintwell.Canvas.Configs;

/// <summary>A page with lines over the paint and a map of the areas between them.</summary>
public abstract class AdvancedPageConfig : PageConfig
{
    public abstract Task<Sprite?> OutlineTexture();

    public abstract Task<RegionMap?> RegionTexture();

    public override async Task<Vector2> GetSize()
    {
        // The areas must match the paint pixel for pixel; the outline is only stretched over it.
        if (await RegionTexture() is { } regions)
            return new(regions.Width, regions.Height);
        if ((await OutlineTexture() ?? StartImageTexture) is { } picture)
            return picture.Size;

        Logbook.Warning($"{Name}: one of Outline, StartImage or Region picture must be set");
        return Vector2.One;
    }
}

/// <summary>A page whose pictures are game content. It keeps none itself, so none outlives the content's release.</summary>
public abstract class BaseColoringPageConfig : AdvancedPageConfig
{
    public abstract ColoringAssetsModel ColoringAssetsModel { get; }

    public override BaseGameAssetsModel AssetsModel => ColoringAssetsModel;

    public async Task<ColoringLoadedModel> GetColoringLoadedModelAsync() =>
        (ColoringLoadedModel)await GamesModelsCollection.GetGameLoadedModelAsync(ColoringAssetsModel);

    public override async Task<Sprite?> OutlineTexture() => (await GetColoringLoadedModelAsync()).Outline;

    public override async Task<RegionMap?> RegionTexture() => (await GetColoringLoadedModelAsync()).Region;
}

public class ColoringPageConfig(ColoringAssetsModel coloringAssetsModel) : BaseColoringPageConfig
{
    public override ColoringAssetsModel ColoringAssetsModel => coloringAssetsModel;
}

/// <summary>A page whose pictures are plain PNG files, relative to the app's own folder.</summary>
public sealed class StreamingColoringPageConfig(string outlinePngPath, string regionPngPath) : AdvancedPageConfig
{
    private Sprite? _outline;
    private RegionMap? _region;

    public override BaseGameAssetsModel? AssetsModel => null;

    public override async Task<Sprite?> OutlineTexture() => _outline ??= Sprite.FromBytes(await Read(outlinePngPath));

    public override async Task<RegionMap?> RegionTexture() => _region ??= RegionMap.Decode(await Read(regionPngPath));

    private static Task<byte[]> Read(string path) =>
        Run.Current.Background(() => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, path)));
}
