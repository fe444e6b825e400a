namespace Sprindle.Scene.Loader.Interfaces;

/// <summary>Changes scenes. A request returns at once, and is dropped while another change runs.</summary>
public interface ISceneLoader
{
    bool IsLoading { get; }
    void LoadPreviousScene();
    void Load(SceneType scene);
    void ReloadCurrentScene();
}
