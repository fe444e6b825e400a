using Sprindle.Assets.Downloads.Models;
using Sprindle.Foundation.Scenes.Loader;
using Sprindle.Foundation.Scenes.Session;

namespace Sprindle.Foundation.Scenes;

/// <summary>Opens a scene for a control, and reports the move.</summary>
public sealed class SceneOpener(SceneType sceneType = SceneType.None) : Component
{
    public SceneType SceneType => sceneType;

    public void Open() => Open(sceneType);
    public void LoadScene() => Open();

    /// <summary>Opens the scene that shows downloadable content, and reports the content by name.</summary>
    public static void LoadScene(BaseDownloadableAssetModel assetModel)
    {
        SceneLoggerFactory.GetInstance().LogCurrentScene(assetModel.LogName);
        SceneLoaderFactory.GetInstance().Load(assetModel.Scene);
    }

    public static void Open(SceneType scene)
    {
        SceneLoggerFactory.GetInstance().LogCurrentScene(scene);
        SceneLoaderFactory.GetInstance().Load(scene);
    }

    public static void OpenPrevious()
    {
        if (SceneSessionState.GetPreviousSceneType() is not SceneType.None and var target)
            SceneLoggerFactory.GetInstance().LogCurrentScene(target);
        SceneLoaderFactory.GetInstance().LoadPreviousScene();
    }
}
