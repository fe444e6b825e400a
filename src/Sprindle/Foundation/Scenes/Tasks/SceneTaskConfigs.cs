namespace Sprindle.Foundation.Scenes.Tasks;

/// <summary>The preset tasks that each group's scenes wait for.</summary>
public sealed class ScenesAndTaskPairConfig(ILookup<ISceneGroup, ISceneAssetTask> sceneLoaders)
{
    public const string AssetName = "Scene And Task Pair Config";

    public IEnumerable<ISceneAssetTask> GetSceneAssetTasks(ISceneGroup sceneGroup) => sceneLoaders[sceneGroup];
}

/// <summary>The tasks that start when the loading arguments carry their key.</summary>
public sealed record SceneLoadingTaskConfig(IReadOnlyList<ISceneAssetTask> LoadingTasks)
{
    public const string AssetName = "Scene Loading Task Config";
}
