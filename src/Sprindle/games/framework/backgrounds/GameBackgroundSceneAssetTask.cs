using System.Diagnostics.CodeAnalysis;
using Sprindle.Games.Background.Data;
using Sprindle.Scene.Loader.Args.Interfaces;
using Sprindle.Scene.Loader.Interfaces;

namespace Sprindle.Games;

/// <summary>Loads the look of the location that the arguments name, for as long as the game's scene lasts.</summary>
public sealed class GameBackgroundSceneAssetTask : ISceneAssetTask
{
    public bool TryGetLoadingTask(
        ISceneLoadingArgumentGetter arguments, ILifetime sceneLifetime, [NotNullWhen(true)] out Task? task)
    {
        task = arguments.TryGetValue(GameLoader.BackgroundArgument, out var argument) && argument is LocationType location
            ? BackgroundData.GetInstance().SetBackgroundAsync(sceneLifetime, location)
            : null;
        return task is not null;
    }
}
