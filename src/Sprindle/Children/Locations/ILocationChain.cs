namespace Sprindle.Children.Locations;

/// <summary>The order of the locations along the path.</summary>
public interface ILocationChain
{
    int Count { get; }

    LocationType First { get; }

    LocationType Last { get; }

    bool TryGetPreviousLocation(LocationType location, out LocationType previousLocation);

    /// <summary>After the last location comes the first.</summary>
    LocationType GetNextLocation(LocationType location);

    /// <summary>The position from 0; -1 for a location that is not on the path.</summary>
    int GetChainIndex(LocationType locationType);
}
