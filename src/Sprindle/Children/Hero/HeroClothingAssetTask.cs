/*
 * Lets a scene ask, through a loading argument, for the current hero to be loaded before it is
 * shown. The loaded model is kept by CharacterClothingLoader, where later calls for the same hero
 * find it.
 */
using System.Diagnostics.CodeAnalysis;
using Sprindle.Foundation.Lifetimes;
using Sprindle.Foundation.Scenes.Loader;
using Sprindle.Foundation.Scenes.Tasks;

namespace Sprindle.Children.Hero;

/// <summary>Loads the current hero behind the transition scene.</summary>
public sealed class HeroClothingAssetTask : ISceneAssetTask
{
    public const string Key = "Load Character";

    public bool TryGetLoadingTask(
        ISceneLoadingArgumentGetter arguments, ILifetime sceneLifetime, [NotNullWhen(true)] out Task? task)
    {
        // Only a boolean true under the key starts a load; a missing key, false or another type
        // gives no task.
        task = arguments.TryGetValue(Key, out var value) && value is true ? GetSceneAssetTask() : null;
        return task is not null;
    }

    public Task GetSceneAssetTask() => CharacterClothingLoader.LoadHeroAsync();
}
