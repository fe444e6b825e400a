/*
 * Finds the groups that contain a scene, keeping the order of the configured list; a scene may be
 * in several, and none gives an empty list.
 */
namespace Sprindle.Foundation.Scenes.Tasks;

public sealed class SceneGroupConfig(params SceneType[] scenes) : ISceneGroup
{
    public bool Contains(SceneType scene) => scenes.Contains(scene);
}

public sealed class SceneGroupListConfig(IReadOnlyList<ISceneGroup> groups)
{
    public const string AssetName = "Scene Group List Config";

    public bool TryGetSceneGroup(SceneType scene, out List<ISceneGroup> sceneGroups)
    {
        sceneGroups = [.. groups.Where(group => group.Contains(scene))];
        return sceneGroups.Count > 0;
    }
}
