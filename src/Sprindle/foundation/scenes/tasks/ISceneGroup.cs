namespace Sprindle.Scene.Group.Interfaces;

/// <summary>Scenes that share content.</summary>
public interface ISceneGroup
{
    bool Contains(SceneType scene);
}
