/*
 * Sends analytics events whose event word comes from the scene on the stage, with the target
 * scene's word or the caller's own text beside it.
 */
using Sprindle.Foundation.Analytics;
using Sprindle.Foundation.Scenes.Info;

namespace Sprindle.Foundation.Scenes.Session;

public sealed class SceneLogger(ILogger logger, ISceneInfoRepository sceneInfo) : ISceneLogger
{
    public void LogCurrentScene(SceneType targetScene) => LogCurrentScene(GetSceneLog(targetScene));
    /// <summary>
    /// The current scene is looked up at the moment of the call, so log before the stage moves on.
    /// </summary>
    public void LogCurrentScene(string logEvent) => logger.Log(GetCurrentSceneLog(), logEvent);
    public string GetCurrentSceneLog() => GetSceneLog(SceneSessionState.GetCurrentSceneType());
    public string GetSceneLog(SceneType scene) => sceneInfo.GetSceneLog(scene);
}

public static class SceneLoggerFactory
{
    private static readonly PerRun<ISceneLogger> Instance =
        new(() => new SceneLogger(LoggerFactory.GetInstance(), SceneInfoFactory.GetInstance()));

    public static ISceneLogger GetInstance() => Instance.Value;
}
