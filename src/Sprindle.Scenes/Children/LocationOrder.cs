/*
 * Keeps the journey in one list, from which both the chain of locations and the map to their
 * scenes are made, so the two cannot disagree. RewardCatalogue reads the same order through All.
 */
using Sprindle.Foundation.Scenes.Tasks;

namespace Sprindle.Scenes.Children;

/// <summary>The locations in the order a child travels through them, each with its scene.</summary>
public static class LocationOrder
{
    /// <summary>
    /// The order matters: the last stop, now Christmas, awards the certificate and the others
    /// medals. List a location only once, as a repeated key makes Scenes throw.
    /// </summary>
    private static readonly (LocationType Location, SceneType Scene)[] Stops =
    [
        (LocationType.Underwater, SceneType.Underwater),
        (LocationType.Beach, SceneType.Beach),
        (LocationType.Jungle, SceneType.Jungle),
        (LocationType.Mountain, SceneType.Mountain),
        (LocationType.Desert, SceneType.Desert),
        (LocationType.Savannah, SceneType.Savannah),
        (LocationType.Forest, SceneType.Forest),
        (LocationType.Tundra, SceneType.Tundra),
        (LocationType.Arctica, SceneType.Arctica),
        (LocationType.Cosmos, SceneType.Cosmos),
        (LocationType.Halloween, SceneType.Halloween),
        (LocationType.Christmas, SceneType.Christmas),
    ];

    public static IEnumerable<LocationType> All => Stops.Select(stop => stop.Location);

    [Asset(LocationChainFactory.AssetName)]
    public static LocationChainConfig Chain() => new([.. All]);

    [Asset(LocationSceneMapperFactory.AssetName)]
    public static LocationSceneMapperConfig Scenes() => new(Stops.ToDictionary());

    [SceneTask]
    public static ISceneAssetTask HeroTask() => new LocationSceneAssetTask();
}
