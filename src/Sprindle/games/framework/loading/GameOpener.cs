using Sprindle.AssetsManagement.AssetsCollection.DownloadableLabel;
using Sprindle.Scene;

namespace Sprindle.Games;

/// <summary>Opens its opener's scene or, if that has none, the one that shows its downloadable content.</summary>
public sealed class GameOpener(SceneOpener sceneOpener, BaseDownloadableAssetModel assetModel) : Component
{
    public void OpenGame() =>
        SceneOpener.Open(sceneOpener.SceneType is SceneType.None ? assetModel.Scene : sceneOpener.SceneType);
}
