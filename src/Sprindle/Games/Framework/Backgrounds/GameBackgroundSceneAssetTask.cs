using System.Diagnostics.CodeAnalysis;
using Sprindle.Foundation.Lifetimes;
using Sprindle.Foundation.Scenes.Loader;
using Sprindle.Foundation.Scenes.Tasks;

namespace Sprindle.Games.Framework.Backgrounds;

/// <summary>Loads the look of the location that the arguments name, for as long as the game's scene lasts.</summary>
public sealed class GameBackgroundSceneAssetTask : ISceneAssetTask
{
    public bool TryGetLoadingTask(
        ISceneLoadingArgumentGetter arguments, ILifetime sceneLifetime, [NotNullWhen(true)] out Task? task)
    {
        task = arguments.TryGetValue(GameLoader.BackgroundArgument, out var argument) && argument is LocationType location
            ? Sprindle.Games.Framework.Backgrounds.Data.BackgroundData.GetInstance().SetBackgroundAsync(sceneLifetime, location)
            : null;
        return task is not null;
    }
}
