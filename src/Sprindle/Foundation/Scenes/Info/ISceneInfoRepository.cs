/*
 * Translates between a scene's type and its name, log word and template; FindSceneType answers
 * null for an unknown name.
 */
namespace Sprindle.Foundation.Scenes.Info;

public interface ISceneInfoRepository
{
    /// <summary>The scene's word in analytics events.</summary>
    string GetSceneLog(SceneType scene);

    string GetSceneName(SceneType scene);
    SceneType GetSceneType(string sceneName);
    SceneType? FindSceneType(string sceneName);
    Template GetSceneAsset(SceneType scene);
}
