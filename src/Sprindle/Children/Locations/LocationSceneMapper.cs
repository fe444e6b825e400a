/*
 * Translates between locations and scenes with one configured table, keyed by location. The
 * forward lookup uses the key, the reverse one searches the values. The factory loads the table
 * once per run.
 */
using Sprindle.Foundation.Scenes;
using Sprindle.Foundation.Utils.Collections;

namespace Sprindle.Children.Locations;

public interface ILocationSceneMapper
{
    SceneType GetScene(LocationType location);
    bool TryGetLocationByScene(SceneType scene, out LocationType location);
}

/// <summary>The scene that shows each location.</summary>
public sealed record LocationSceneMapperConfig(IReadOnlyDictionary<LocationType, SceneType> LocationScenes);

public sealed class LocationSceneMapper(LocationSceneMapperConfig config) : ILocationSceneMapper
{
    /// <summary>
    /// Throws KeyNotFoundException for a location that has no scene.
    /// </summary>
    public SceneType GetScene(LocationType location) => config.LocationScenes[location];

    /// <summary>
    /// A scene that shows no location gives false. Each scene should stand in the table once, since
    /// the search can return only one location for it.
    /// </summary>
    public bool TryGetLocationByScene(SceneType scene, out LocationType location) =>
        config.LocationScenes.TryGetKeyByValue(scene, out location);
}

public static class LocationSceneMapperFactory
{
    public const string AssetName = "Location Scene Mapper";

    private static readonly PerRun<ILocationSceneMapper> Instance =
        new(() => new LocationSceneMapper(Config.Load<LocationSceneMapperConfig>(AssetName)));

    public static ILocationSceneMapper GetInstance() => Instance.Value;
}
