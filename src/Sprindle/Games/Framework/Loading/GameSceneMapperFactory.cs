/*
 * Fetches the scene mapper through Config by its asset name.
 */
namespace Sprindle.Games.Framework.Loading;

public static class GameSceneMapperFactory
{
    public static GameSceneMapperConfig GetInstance() => Config.Load<GameSceneMapperConfig>(GameSceneMapperConfig.AssetName);
}
