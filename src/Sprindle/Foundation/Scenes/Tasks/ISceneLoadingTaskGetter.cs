namespace Sprindle.Foundation.Scenes.Tasks;

public interface ISceneLoadingTaskGetter
{
    /// <summary>Starts all the loading that a scene needs; null when there is none.</summary>
    Task? GetSceneAssetLoadingTask(SceneType scene);
}
