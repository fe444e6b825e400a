using Sprindle.Foundation.Scenes;
using Sprindle.Foundation.Scenes.Tasks;

namespace Sprindle.Games.Framework.Loading;

/// <summary>Every scene that some game is played in.</summary>
public sealed class GameSceneGroup(GameSceneMapperConfig gameSceneMapper) : ISceneGroup
{
    public bool Contains(SceneType scene) => gameSceneMapper.IsGameScene(scene);
}
