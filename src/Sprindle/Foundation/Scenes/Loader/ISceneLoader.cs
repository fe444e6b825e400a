namespace Sprindle.Foundation.Scenes.Loader;

/// <summary>Changes scenes. A request returns at once, and is dropped while another change runs.</summary>
public interface ISceneLoader
{
    bool IsLoading { get; }
    void LoadPreviousScene();
    void Load(SceneType scene);
    void ReloadCurrentScene();

    /// <summary>Loads a scene in the current one's place, so that the way back from it leads past the current one.</summary>
    void ReplaceCurrentScene(SceneType scene);
}
