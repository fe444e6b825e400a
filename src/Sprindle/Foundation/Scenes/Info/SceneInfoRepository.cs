/*
 * Answers scene lookups by passing them to SceneInfoConfig. SceneInfoFactory holds the shared
 * repository in a PerRun, whose delegate loads the config and wraps it.
 */
namespace Sprindle.Foundation.Scenes.Info;

public sealed class SceneInfoRepository(SceneInfoConfig sceneInfo) : ISceneInfoRepository
{
    /// <summary>
    /// None is answered with its own name before the config is asked, so it needs no model here;
    /// the other lookups by type have no such exception.
    /// </summary>
    public string GetSceneLog(SceneType scene) =>
        scene == SceneType.None ? $"{scene}" : sceneInfo.GetSceneData(scene).LogDescription;
    public string GetSceneName(SceneType scene) => sceneInfo.GetSceneData(scene).SceneName;
    public SceneType GetSceneType(string sceneName) => sceneInfo.GetSceneData(sceneName);
    public SceneType? FindSceneType(string sceneName) => sceneInfo.FindSceneType(sceneName);
    public Template GetSceneAsset(SceneType scene) => sceneInfo.GetSceneData(scene).SceneAsset;
}

public static class SceneInfoFactory
{
    private static readonly PerRun<ISceneInfoRepository> Instance =
        new(() => new SceneInfoRepository(Config.Load<SceneInfoConfig>(SceneInfoConfig.AssetName)));

    public static ISceneInfoRepository GetInstance() => Instance.Value;
}
