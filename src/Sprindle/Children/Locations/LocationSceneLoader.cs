/*
 * Opens the scene of a location and passes the location along as a loading argument under the key
 * Argument, where LocationSceneAssetTask picks it up. A request made during a running load is
 * ignored.
 */
using Sprindle.Foundation.Scenes;
using Sprindle.Foundation.Scenes.Loader;

namespace Sprindle.Children.Locations;

public interface ILocationLoader
{
    void Load(LocationType location);
}

public sealed class LocationSceneLoader(
    ILocationSceneMapper locationToSceneConverter,
    ISceneLoadingArgumentAccumulator sceneLoadingArgument,
    ISceneLoader sceneLoader)
    : ILocationLoader
{
    public const string Argument = "Location";

    public void Load(LocationType location)
    {
        // The loader would drop the request, but the argument would reach the load that is under way.
        if (sceneLoader.IsLoading)
            return;

        // The scene is looked up first, so a location without one throws before its argument is
        // stored. The argument must be stored before Load, whose tasks read it.
        var scene = locationToSceneConverter.GetScene(location);
        sceneLoadingArgument.AddOrUpdate(Argument, location);
        sceneLoader.Load(scene);
    }
}

public static class LocationLoaderFactory
{
    private static readonly PerRun<ILocationLoader> Instance = new(() => new LocationSceneLoader(
        LocationSceneMapperFactory.GetInstance(),
        SceneLoadingArgumentsSingleton.GetInstance(),
        SceneLoaderFactory.GetInstance()));

    public static ILocationLoader GetInstance() => Instance.Value;
}
