/*
 * Loads the scene mapper by its asset name; GameLoader asks it for a game's scene.
 */
using Sprindle.Games.SceneInfo.Configs;

namespace Sprindle.Games.SceneInfo;

public static class GameSceneMapperFactory
{
    public static GameSceneMapperConfig GetInstance() => Config.Load<GameSceneMapperConfig>(GameSceneMapperConfig.AssetName);
}
