namespace Sprindle.Foundation.Scenes.Loader;

/// <summary>Changes scenes. A request returns at once, and is dropped while another change runs.</summary>
public interface ISceneLoader
{
    bool IsLoading { get; }
    void LoadPreviousScene();
    void Load(SceneType scene);

    /// <summary>
    /// Builds a scene that is to come, with what its tasks load, while the one shown has time to spare, so that a change to it
    /// then only decodes its pictures behind the curtain. A scene that is given arguments is not built ahead, and one built
    /// ahead is let go if another is asked for, or if arguments are given meanwhile.
    /// </summary>
    void Prepare(SceneType scene);
    void ReloadCurrentScene();

    /// <summary>Loads a scene in the current one's place, so that the way back from it leads past the current one.</summary>
    void ReplaceCurrentScene(SceneType scene);
}
