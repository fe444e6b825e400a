/*
 * Collects the unfinished shared loads of a scene's groups, starts those its arguments call for,
 * and returns one task for them together.
 */
using Sprindle.Foundation.Scenes.Loader;

namespace Sprindle.Foundation.Scenes.Tasks;

/// <summary>Joins the presets of a scene's groups and the tasks that its arguments ask for.</summary>
public sealed class SceneLoadingTaskGetter(
    SceneGroupListConfig groups,
    ScenesAndTaskPairConfig presets,
    IReadOnlyList<ISceneAssetTask> loadingTasks,
    ISceneLoadingArgumentGetter arguments) : ISceneLoadingTaskGetter
{
    public Task? GetSceneAssetLoadingTask(SceneType scene)
    {
        // The result can be ignored, since no group means an empty list.
        groups.TryGetSceneGroup(scene, out var sceneGroups);
        var presetTasks = sceneGroups.SelectMany(presets.GetSceneAssetTasks).ToList();
        var tasks = presetTasks.Select(preset => preset.GetSceneAssetTask()).OfType<Task>().ToList();
        // Failed loads stay in, so the caller still learns of them.
        tasks.RemoveAll(task => task.IsCompletedSuccessfully);
        if (arguments.Count == 0)
            return tasks.Count == 0 ? null : tasks.WaitAll();

        // Presets already gathered above are skipped, so none is asked again through the
        // arguments.
        foreach (var loadingTask in loadingTasks.Except(presetTasks))
        {
            if (loadingTask.TryGetLoadingTask(arguments, SceneLoader.TargetSceneLifetime.Lifetime, out var task))
                tasks.Add(task);
        }

        return tasks.WaitAll();
    }
}
