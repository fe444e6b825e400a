using System.Diagnostics.CodeAnalysis;
using Sprindle.Scene.Loader.Args.Interfaces;
using Sprindle.Scene.Loader.Interfaces;
using Sprindle.SharedData.Scenes.Games;

namespace Sprindle.Games;

/// <summary>Loads a game's content behind the transition. It belongs to the cache of games, not to the scene.</summary>
public sealed class GameSceneAssetTask : ISceneAssetTask
{
    public bool TryGetLoadingTask(ISceneLoadingArgumentGetter arguments, ILifetime sceneLifetime,
        [NotNullWhen(true)] out Task? task)
    {
        arguments.TryGetValue(GameLoader.GameArgument, out var game);
        task = (game as BaseGameData)?.GetGameLoadedModelAssets();
        return task is not null;
    }
}
