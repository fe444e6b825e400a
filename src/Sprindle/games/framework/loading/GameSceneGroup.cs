using Sprindle.Games.SceneInfo.Configs;
using Sprindle.Scene.Group.Interfaces;

namespace Sprindle.Games.SceneInfo;

/// <summary>Every scene that some game is played in.</summary>
public sealed class GameSceneGroup(GameSceneMapperConfig gameSceneMapper) : ISceneGroup
{
    public bool Contains(SceneType scene) => gameSceneMapper.IsGameScene(scene);
}
