namespace Sprindle.Foundation.Scenes.Tasks;

/// <summary>Scenes that share content.</summary>
public interface ISceneGroup
{
    bool Contains(SceneType scene);
}
