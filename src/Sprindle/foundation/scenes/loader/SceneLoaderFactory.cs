/*
 * Assembles the scene loader from the scene information, the configured groups and tasks, and the
 * loading arguments, and shares a single instance. Sharing matters because a loader drops requests
 * while a change is running, which it can only do for requests made to itself.
 */
using Sprindle.Scene.Group.Configs;
using Sprindle.Scene.Info;
using Sprindle.Scene.Loader.Args;
using Sprindle.Scene.Loader.Configs;
using Sprindle.Scene.Loader.Interfaces;
using Sprindle.Scene.Loader.Tasks;

namespace Sprindle.Scene.Loader;

public static class SceneLoaderFactory
{
    private static readonly PerRun<ISceneLoader> Instance = new(() => new SceneLoader(
        SceneInfoFactory.GetInstance(), CreateSceneLoadingTaskGetter(), SceneLoadingArgumentsSingleton.GetInstance()));

    public static ISceneLoader GetInstance() => Instance.Value;

    /// <summary>
    /// Takes its arguments from the same singleton as the loader above, so what is set for a scene
    /// change is also seen by the choice of tasks.
    /// </summary>
    private static SceneLoadingTaskGetter CreateSceneLoadingTaskGetter() => new(
        Config.Load<SceneGroupListConfig>(SceneGroupListConfig.AssetName),
        Config.Load<ScenesAndTaskPairConfig>(ScenesAndTaskPairConfig.AssetName),
        Config.Load<SceneLoadingTaskConfig>(SceneLoadingTaskConfig.AssetName).LoadingTasks,
        SceneLoadingArgumentsSingleton.GetInstance());
}
