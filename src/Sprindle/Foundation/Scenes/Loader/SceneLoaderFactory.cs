/*
 * Creates the scene loader on demand and shares it through a per-run holder.
 */
using Sprindle.Foundation.Scenes.Info;
using Sprindle.Foundation.Scenes.Tasks;

namespace Sprindle.Foundation.Scenes.Loader;

public static class SceneLoaderFactory
{
    /// <summary>
    /// The arguments store goes in as getter and as cleaner, and the task getter reads it too, so
    /// what is added before a change reaches the tasks and is cleared afterwards.
    /// </summary>
    private static readonly PerRun<ISceneLoader> Instance = new(() => new SceneLoader(
        SceneInfoFactory.GetInstance(), CreateSceneLoadingTaskGetter(), SceneLoadingArgumentsSingleton.GetInstance(),
        SceneLoadingArgumentsSingleton.GetInstance()));

    public static ISceneLoader GetInstance() => Instance.Value;

    private static SceneLoadingTaskGetter CreateSceneLoadingTaskGetter() => new(
        Config.Load<SceneGroupListConfig>(SceneGroupListConfig.AssetName),
        Config.Load<ScenesAndTaskPairConfig>(ScenesAndTaskPairConfig.AssetName),
        Config.Load<SceneLoadingTaskConfig>(SceneLoadingTaskConfig.AssetName).LoadingTasks,
        SceneLoadingArgumentsSingleton.GetInstance());
}
