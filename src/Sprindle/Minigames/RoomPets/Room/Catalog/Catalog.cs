namespace Sprindle.Minigames.RoomPets.Room.Catalog;

/// <summary>A room or theme of the catalogue.</summary>
public enum CategoryType { None, BathRoom, BedRoom, Kitchen, LivingRoom, Painting, Star }

/// <summary>A kind of thing, in the order the catalogue lists kinds. The numbers are permanent; 26 to 29 are not used.</summary>
public enum CatalogType
{
    None = 0,
    Drawers = 1,
    WallPaintings = 2,
    Beds = 3,
    Shelves = 4,
    Carpets = 5,
    Wardrobes = 6,
    Showers = 7,
    Toilets = 8,
    Sinks = 9,
    Mirrors = 10,
    BathroomStuff = 11,
    CleaningStuff = 12,
    Fridges = 13,
    KitchenSets = 14,
    Foods = 15,
    Tables = 16,
    Chairs = 17,
    Cutleries = 18,
    Electronics = 19,
    Flowers = 20,
    Sofas = 21,
    Lamps = 22,
    Boxes = 23,
    Books = 24,
    Toys = 25,
    Wallpapers = 30,
    WallPaints = 31,
    FloorPaints = 32,
}
