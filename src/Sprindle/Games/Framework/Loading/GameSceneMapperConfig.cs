/*
 * Maps between kinds of game and scenes over one dictionary, read forward by key and backward by
 * value.
 */
using Sprindle.Foundation.Scenes;
using Sprindle.Foundation.Utils.Collections;

namespace Sprindle.Games.Framework.Loading;

/// <summary>The scene that each kind of game is played in.</summary>
public sealed class GameSceneMapperConfig(IReadOnlyDictionary<GameType, SceneType> gameScenes)
{
    public const string AssetName = "Game Scene Mapper Config";

    /// <summary>
    /// Throws for a kind that has no entry, so a game needs one before it can be started.
    /// </summary>
    public SceneType GetSceneType(GameType game) => gameScenes[game];
    public bool TryGetGameByScene(SceneType scene, out GameType game) => gameScenes.TryGetKeyByValue(scene, out game);
    public bool IsGameScene(SceneType scene) => TryGetGameByScene(scene, out _);
}
