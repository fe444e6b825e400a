using Sprindle.Minigames.Coloring.Canvas;

namespace Sprindle.Minigames.Coloring.Water;

/// <summary>A page whose picture appears wherever it is wetted.</summary>
public sealed class WaterPageConfig(WaterColoringAssetsModel waterColoringAssetsModel) : BlankPageConfig
{
    private WaterColoringLoadedModel? _waterColoringLoadedModel;

    public override ColoringPageKind PageKind => ColoringPageKind.Water;

    // Loaded content is released by its asset model, so the page must own up to one.
    public override BaseGameAssetsModel AssetsModel => waterColoringAssetsModel;

    public override Sprite? StartImageTexture => _waterColoringLoadedModel?.StartTexture ?? base.StartImageTexture;

    public override async Task<BaseGameLoadedModel?> GetGameLoadedModelAssets() =>
        _waterColoringLoadedModel = (WaterColoringLoadedModel?)await base.GetGameLoadedModelAssets();

    public override void Release()
    {
        base.Release();
        _waterColoringLoadedModel = null;
    }
}
