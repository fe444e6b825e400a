namespace Sprindle.Foundation.Scenes.Session;

/// <summary>Reports analytics events whose event word is that of the scene showing.</summary>
public interface ISceneLogger
{
    void LogCurrentScene(SceneType targetScene);
    void LogCurrentScene(string logEvent);
    string GetCurrentSceneLog();
    string GetSceneLog(SceneType scene);
}
