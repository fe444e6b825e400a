/*
 * Reads the current scene from the stage and the previous one from a name in session state, and
 * turns both names into types through the scene info. SceneLoader writes the previous name during
 * a change and restores the old one if loading fails.
 */
using Sprindle.Foundation.Scenes.Info;
using Sprindle.Foundation.Utils.Shared;

namespace Sprindle.Foundation.Scenes.Session;

/// <summary>Which scene is showing, and which the child came from. Where there is none the type is <c>None</c>.</summary>
public static class SceneSessionState
{
    private const string PreviousSceneKey = "last_scene";

    public static string GetCurrentScene() => Stage.Current.Scene.Name;
    public static SceneType GetCurrentSceneType() => TypeOf(GetCurrentScene());

    public static string GetPreviousScene() => SessionState.Get(PreviousSceneKey, "");
    public static SceneType GetPreviousSceneType() => TypeOf(GetPreviousScene());
    public static void SetPreviousScene(string scene) => SessionState.Set(PreviousSceneKey, scene);

    public static bool PreviousSceneIsLocation() =>
        LocationSceneMapperFactory.GetInstance().TryGetLocationByScene(GetPreviousSceneType(), out _);

    /// <summary>
    /// A name that the scene info does not know becomes None here.
    /// </summary>
    private static SceneType TypeOf(string name) => SceneInfoFactory.GetInstance().FindSceneType(name) ?? SceneType.None;
}
