/*
 * Finds the methods marked with SceneAttribute or SceneTaskAttribute and turns them into the
 * configurations registered below. Scene builders become models whose delegate calls the method
 * only when the scene is built. Task makers are called when Tasks is first read, and the group,
 * preset and loading configurations then share the results.
 */
using System.Reflection;
using Sprindle.Foundation.Scenes.Info;
using Sprindle.Foundation.Scenes.Tasks;

namespace Sprindle.Scenes.Foundation;

/// <summary>The scene loader's four configurations, gathered from what each feature marks in its own files.</summary>
public static class SceneConfigs
{
    private static readonly (SceneAttribute Mark, MethodInfo Method)[] Builders = Marked<SceneAttribute>();
    private static readonly (SceneTaskAttribute Mark, MethodInfo Method)[] TaskMakers = Marked<SceneTaskAttribute>();

    // Made once for all three task configurations: a task is told from a preset by its identity.
    private static readonly PerRun<ScenePreset[]> Tasks = new(() =>
    [
        .. from maker in TaskMakers
           orderby maker.Mark.Order
           let made = maker.Method.Call()!
           select made as ScenePreset ?? new((ISceneAssetTask)made),
    ]);

    /// <summary>
    /// A builder marked for several scenes gives one model for each. It is handed the scene type
    /// only if it declares a parameter.
    /// </summary>
    public static IEnumerable<SceneModel> Models =>
        from builder in Builders
        from scene in builder.Mark.Scenes
        let arguments = builder.Method.GetParameters().Length == 0 ? null : new object[] { scene }
        select new SceneModel(scene, () => (Node)builder.Method.Call(arguments)!, builder.Mark.Log);

    [Asset(SceneInfoConfig.AssetName)]
    public static SceneInfoConfig Info() => new(Models);

    [Asset(SceneGroupListConfig.AssetName)]
    public static SceneGroupListConfig Groups() => new([.. Tasks.Value.SelectMany(preset => preset.Groups).Distinct()]);

    /// <summary>
    /// A task with two groups gives two pairs, one under each. A preset without groups adds nothing
    /// here, but its task still appears in LoadingTasks.
    /// </summary>
    [Asset(ScenesAndTaskPairConfig.AssetName)]
    public static ScenesAndTaskPairConfig Presets() => new(Tasks.Value
        .SelectMany(preset => preset.Groups, (preset, group) => (Group: group, preset.Task))
        .ToLookup(pair => pair.Group, pair => pair.Task));

    [Asset(SceneLoadingTaskConfig.AssetName)]
    public static SceneLoadingTaskConfig LoadingTasks() => new([.. Tasks.Value.Select(preset => preset.Task)]);

    /// <summary>
    /// Searches this assembly alone, so a mark placed in another one is not found.
    /// </summary>
    internal static (TMark Mark, MethodInfo Method)[] Marked<TMark>() where TMark : Attribute =>
        MarkedMethods.In<TMark>(typeof(SceneConfigs).Assembly);
}
