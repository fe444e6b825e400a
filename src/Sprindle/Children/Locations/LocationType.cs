namespace Sprindle.Children.Locations;

/// <summary>The places of the learning path. Children's records store these numbers.</summary>
public enum LocationType
{
    None = -1,
    Underwater = 0,
    Beach = 1,
    Jungle = 2,
    Mountain = 3,
    Desert = 4,
    Savannah = 5,
    Forest = 6,
    Tundra = 7,
    Arctica = 8,
    Cosmos = 9,
    Halloween = 10,
    Christmas = 11,
}
