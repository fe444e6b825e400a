using Sprindle.Assets.Registries;
using Sprindle.Minigames.Coloring.Canvas;

namespace Sprindle.Minigames.Coloring.Trace;

/// <summary>One letter or digit to trace: a page that shows it, and a template that holds its strokes.</summary>
public sealed class TraceData(TraceAssetsModel traceAssetModel) : BaseColoringPageConfig
{
    public string DescriptionTerm => TaskTerm;

    public override ColoringAssetsModel ColoringAssetsModel => traceAssetModel;

    public override ColoringPageKind PageKind => ColoringPageKind.Tracing;

    public override bool HasLocationBackground => true;

    /// <summary>The bare symbol, which is drawn by code and so is no baked picture.</summary>
    public override Sprite? StartImageTexture => Config.Find<Sprite>(StartImagePath);
}

/// <param name="paper">
/// The page's start picture, painted whole beside the rest rather than after it: the page is cleared to it as it opens. It and
/// the outline are held and painted with the rest, so that the next symbol of a game finds them ready rather than paint them in
/// the frame that shows it.
/// </param>
public sealed class TraceAssetsModel(
    AssetReference outline, AssetReference region, AssetReference template, string gameTextId, AssetReference? paper = null)
    : ColoringAssetsModel(outline, region)
{
    public AssetReference TraceTemplateAsset => template;

    public string GameTextId => gameTextId;

    public override async Task<BaseGameLoadedModel> LoadAsync(List<Task> tasks)
    {
        var sound = SoundDescriptionCollection.WrapSoundAssetToLoad(gameTextId, tasks);
        var lines = OutLineAsset.ToAssetRef<Sprite>(tasks);
        var areas = RegionAsset.ToAssetRef<RegionMap>(tasks);
        var strokes = template.ToAssetRef<Template>(tasks);
        var sheet = paper.ToAssetRef<Sprite>(tasks);
        if (Config.Find<Sprite>(OutLineAsset.Id) is { } drawn)
            tasks.Add(Sprites.Prepare(drawn));
        if (paper is { IsValid: true } && Config.Find<Sprite>(paper.Id) is { } whole)
            tasks.Add(Sprites.PrepareWhole(whole));
        await tasks.WaitAll();
        return new TraceLoadedModel(
            (strokes ?? throw Lacks("template")).Value,
            (lines ?? throw Lacks("outline")).Value,
            (areas ?? throw Lacks("region picture")).Value,
            sound?.Value ?? throw Lacks("sound"),
            sheet?.Value ?? default);
    }

    private ContentException Lacks(string part) => new($"The symbol '{gameTextId}' has no {part}.");
}

public sealed class TraceLoadedModel(
    AssetWrapper<Template> template, AssetWrapper<Sprite> outline, AssetWrapper<RegionMap> region,
    SoundDescriptionLoadedModel gameSoundText, AssetWrapper<Sprite> paper) : ColoringLoadedModel(outline, region)
{
    public Template LoadedTemplate => template.Result;

    /// <summary>The symbol's name.</summary>
    public AudioClip GameTextSound => gameSoundText.Sound;

    public override void ReleaseGameAssets()
    {
        template.Dispose();
        gameSoundText.Dispose();
        paper.Dispose();
        base.ReleaseGameAssets();
    }
}
