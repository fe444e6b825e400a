/*
 * Gives access to the configuration that maps game types to scenes, and answers from it whether a
 * scene belongs to a game. The group asks only the mapper passed to it, not the factory.
 */
using Sprindle.Games.SceneInfo.Configs;
using Sprindle.Scene.Group.Interfaces;

namespace Sprindle.Games.SceneInfo;

public static class GameSceneMapperFactory
{
    public static GameSceneMapperConfig GetInstance() => Config.Load<GameSceneMapperConfig>(GameSceneMapperConfig.Name);
}

/// <summary>Every scene that some game is played in.</summary>
public sealed class GameSceneGroup(GameSceneMapperConfig gameSceneMapper) : ISceneGroup
{
    public bool Contains(SceneType scene) => gameSceneMapper.IsGameScene(scene);
}
