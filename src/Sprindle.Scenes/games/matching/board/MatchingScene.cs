using Sprindle.Games.MechanicLoading;

namespace Sprindle.Scenes;

/// <summary>The scene of every matching game: the board comes with the game's content.</summary>
public static class MatchingScene
{
    [Scene(SceneType.MatchingMechanic)]
    public static Node Build() => new GameFrame { HasOneVoice = true }.World(
        new Node("Loader") { new AssetLoader().As(out var loader), new MechanicInstantiater(loader) });
}
