/*
 * Answers questions of order from a configured list, in which a location's index is its place on
 * the path. Going back stops at the first location, while going forward wraps round. First, Last
 * and GetNextLocation need a list that is not empty.
 */
namespace Sprindle.Children.Locations;

public sealed class LocationChainConfig(List<LocationType> locationChain) : ILocationChain
{
    public int Count => locationChain.Count;

    public LocationType First => locationChain[0];

    public LocationType Last => locationChain[^1];

    public bool TryGetPreviousLocation(LocationType location, out LocationType previousLocation)
    {
        var index = GetChainIndex(location);
        previousLocation = index > 0 ? locationChain[index - 1] : LocationType.None;
        return index > 0;
    }

    /// <summary>
    /// With 10 locations, index 9 gives (9 + 1) % 10 = 0, the first. A location off the path has
    /// index -1 and so gives the first too.
    /// </summary>
    public LocationType GetNextLocation(LocationType location) => locationChain[(GetChainIndex(location) + 1) % Count];

    public int GetChainIndex(LocationType locationType) => locationChain.IndexOf(locationType);

    public LocationType GetLocationByChainIndex(int locationIndex) => locationChain[locationIndex];
}

public static class LocationChainFactory
{
    public const string AssetName = "Location Chain Config";

    public static ILocationChain GetInstance() => Config.Load<LocationChainConfig>(AssetName);
}
