/*
 * Ties hero loading to a scene load: when the loading arguments carry a location, the hero's
 * loading starts and its task is handed to the caller.
 */
using System.Diagnostics.CodeAnalysis;
using Sprindle.Assets.Locations;
using Sprindle.Foundation.Lifetimes;
using Sprindle.Foundation.Scenes.Loader;
using Sprindle.Foundation.Scenes.Tasks;

namespace Sprindle.Children.Locations;

/// <summary>Loads the hero in the look of the coming location, behind the transition scene.</summary>
public sealed class LocationSceneAssetTask : ISceneAssetTask
{
    public bool TryGetLoadingTask(
        ISceneLoadingArgumentGetter arguments, ILifetime sceneLifetime, [NotNullWhen(true)] out Task? task)
    {
        // A missing argument, or one that is not a LocationType, gives null and false, so other
        // scenes load no hero here.
        task = arguments.TryGetValue(LocationSceneLoader.Argument, out var value) && value is LocationType location
            ? LocationCharacterLoader.LoadHeroAsync(location)
            : null;
        return task is not null;
    }
}
