using Sprindle.Foundation.Scenes;
using Sprindle.Foundation.Scenes.Loader;

namespace Sprindle.Services.DeepLinks;

/// <summary>The scene of a deep link that arrived while the splash was showing.</summary>
public static class DeepLinkStorage
{
    private static readonly PerRun<SceneType> Remembered = new();

    public static SceneType DeepLinkLoadingScene
    {
        get => Remembered.Value;
        set => Remembered.Value = value;
    }
}

/// <summary>Leaves the splash, for the scene of a remembered deep link if there is one.</summary>
public static class DeepLinkSceneOpener
{
    /// <summary>The scene that <see cref="OpenScene"/> would open now.</summary>
    public static SceneType SceneToOpen(SceneType fallbackSceneType) =>
        DeepLinkStorage.DeepLinkLoadingScene is not SceneType.None and var linked ? linked : fallbackSceneType;

    public static void OpenScene(SceneType fallbackSceneType)
    {
        var scene = SceneToOpen(fallbackSceneType);
        DeepLinkStorage.DeepLinkLoadingScene = SceneType.None;
        Logbook.Info($"Loading Scene: {scene}");
        SceneLoaderFactory.GetInstance().Load(scene);
    }
}
