using Sprindle.Foundation.Scenes;
using Sprindle.Foundation.Scenes.Loader;
using Sprindle.Foundation.Scenes.Session;

namespace Sprindle.Services.DeepLinks;

/// <summary>
/// Opens the scene that a deep link names, as soon as the app is free to. The first link comes from the settings.
/// </summary>
public sealed class DeepLinkHandler(IReadOnlyDictionary<string, SceneType> deepLinks) : Component
{
    private SceneType _awaitedScene;

    public void OnDeepLinkReceive(string? value)
    {
        if (!deepLinks.TryGetValue(value ?? "", out var scene))
            return;

        if (SceneLoaderFactory.GetInstance().IsLoading)
            _awaitedScene = scene;
        else if (SceneSessionState.GetCurrentSceneType() == SceneType.Splash)
            DeepLinkStorage.DeepLinkLoadingScene = scene;
        else
            SceneLoaderFactory.GetInstance().Load(scene);
    }

    protected override void Enabled() => Listen<OnSceneLoadedSignal, SceneType>(OnSceneLoadComplete);

    protected override void Started() => OnDeepLinkReceive(Run.Current.Settings["deep-link"]);

    private void OnSceneLoadComplete(SceneType loaded)
    {
        (var scene, _awaitedScene) = (_awaitedScene, SceneType.None);
        if (scene != SceneType.None && scene != loaded)
            SceneLoaderFactory.GetInstance().Load(scene);
    }
}
