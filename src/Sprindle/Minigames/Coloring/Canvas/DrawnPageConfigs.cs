using SkiaSharp;

namespace Sprindle.Minigames.Coloring.Canvas;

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

/// <summary>
/// A page whose pictures are plain PNG files in the app's own folder, read as they are rather than as content. The outline is as
/// large as the region picture: the page takes its size from it.
/// </summary>
/// <param name="outlinePngPath">Under the app's own folder; so is <paramref name="regionPngPath"/>.</param>
public sealed class StreamingColoringPageConfig(string outlinePngPath, string regionPngPath) : AdvancedPageConfig
{
    private Sprite? _outlineTexture;
    private RegionMap? _regionTexture;

    public string OutlinePngPath => outlinePngPath;

    public string RegionPngPath => regionPngPath;

    public override BaseGameAssetsModel? AssetsModel => null;

    public override Task<BaseGameLoadedModel?> GetGameLoadedModelAssets() => Task.FromResult<BaseGameLoadedModel?>(null);

    public override async Task<Vector2> GetSize() => (await Outline()).Size;

    /// <exception cref="ContentException">The file is missing, or is no whole picture.</exception>
    public override async Task<Sprite?> OutlineTexture() => await Outline();

    /// <exception cref="ContentException">The file is missing, is no whole picture or is not the outline's size.</exception>
    public override async Task<RegionMap?> RegionTexture()
    {
        if (_regionTexture is not null)
            return _regionTexture;

        // The outline is decoded meanwhile, on another thread.
        var outline = GetSize();
        using var picture = await GetStreamingTexture(regionPngPath, asIs: true);
        var size = await outline;
        if (new Vector2(picture.Width, picture.Height) != size)
            throw new ContentException($"{Name}: the areas of '{regionPngPath}' are not the size of its outline, {size}.");

        return _regionTexture ??= new(picture);
    }

    public override void Release()
    {
        base.Release();
        (_outlineTexture, _regionTexture) = (null, null);
    }

    private async Task<Sprite> Outline()
    {
        if (_outlineTexture is not null)
            return _outlineTexture;

        // The page is seldom shown at more than half its size; kept whole, its lines would take 16 MiB and as much again on the
        // graphics card.
        using var picture = await GetStreamingTexture(outlinePngPath, asIs: false);
        var lines = await Run.Current.Background(() =>
        {
            using var whole = SKImage.FromBitmap(picture);
            return Sprite.Halved(whole, outlinePngPath);
        });
        return _outlineTexture ??= lines;
    }

    /// <summary>
    /// A picture of the app's folder, decoded off the main thread. A file cut short is refused too: half an outline, or half the
    /// areas, would make a page that looks whole and paints wrongly.
    /// </summary>
    /// <param name="asIs">Keeps the file's own pixel format, as the gray codes of a region picture need.</param>
    private Task<SKBitmap> GetStreamingTexture(string path, bool asIs)
    {
        var file = Content.ShippedFile(path);
        return Run.Current.Background(() =>
        {
            byte[] bytes;
            try
            {
                bytes = File.ReadAllBytes(file);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                throw new ContentException($"{Name}: '{path}' cannot be read.", failure);
            }

            using var data = SKData.CreateCopy(bytes);
            using var codec = SKCodec.Create(data) ?? throw Damaged();
            var picture = new SKBitmap(asIs ? codec.Info : new SKImageInfo(codec.Info.Width, codec.Info.Height));
            if (codec.GetPixels(picture.Info, picture.GetPixels()) == SKCodecResult.Success)
            {
                picture.SetImmutable();
                return picture;
            }

            picture.Dispose();
            throw Damaged();
        });

        ContentException Damaged() => new($"{Name}: '{path}' is no whole picture.");
    }
}
