using Sprindle.AssetsManagement.AssetsCollection.DownloadableLabel;
using Sprindle.Scene;

namespace Sprindle.Games;

/// <summary>Opens its opener's scene or, if that has none, the one that shows its downloadable content.</summary>
public sealed class GameOpener(SceneOpener sceneOpener, BaseDownloadableAssetModel assetModel) : Component
{
    public void OpenGame()
    {
        if (sceneOpener.SceneType is SceneType.None)
            SceneOpener.LoadScene(assetModel);
        else
            sceneOpener.LoadScene();
    }
}
