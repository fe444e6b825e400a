using Sprindle.Children.Shops;
using Sprindle.Minigames.RoomPets.Room.Catalog;
using Sprindle.Minigames.RoomPets.Room.Sidebar;

namespace Sprindle.Scenes.Minigames.RoomPets.Room;

/// <summary>What a child can put in the room: its own things, free to all, and what the room shop sells.</summary>
public static class RoomThings
{
    /// <summary>
    /// A thing's picture, which is also its identity, so never changed; what it is, for the order of the bar; and how wide it
    /// stands in the room, in world units: furniture the full width, small things the size of what they stand on, and none
    /// narrower than 1.6, about 120 pixels, so that a finger can still take it.
    /// </summary>
    public sealed record Thing(string Picture, CatalogType Kind, int Price = 0, bool Carries = false, float Width = RoomItemBuilder.Width)
    {
        /// <summary>The product's permanent id, which is its picture's id, since the picture is loaded by it.</summary>
        public string Id => Picture;

        public string Term => $"room/{Picture[(Picture.IndexOf('/') + 1)..]}";
    }

    public static readonly Thing[] Own =
    [
        new("room/chair", CatalogType.Chairs),
        new("room/small-table", CatalogType.Tables, Carries: true),
        new("room/floor-lamp", CatalogType.Lamps),
        new("emoji/potted-plant", CatalogType.Flowers, Width: 2.2f),
        new("room/rug", CatalogType.Carpets),
        new("emoji/framed-picture", CatalogType.WallPaintings, Width: 2.6f),
        new("emoji/mantelpiece-clock", CatalogType.Electronics, Width: 1.6f),
        new("room/shelf", CatalogType.Shelves, Carries: true),
        new("room/toy-box", CatalogType.Boxes, Carries: true),
        new("emoji/teddy-bear", CatalogType.Toys, Width: 2.2f),
        new("emoji/soccer-ball", CatalogType.Toys, Width: 1.6f),
        new("emoji/books", CatalogType.Books, Width: 1.6f),
    ];

    /// <summary>A third each at 20, 40 and 60 candies.</summary>
    public static readonly Thing[] ForSale =
    [
        new("room/drawers", CatalogType.Drawers, 60, Carries: true),
        new("emoji/sunrise", CatalogType.WallPaintings, 20, Width: 2.6f),
        new("emoji/milky-way", CatalogType.WallPaintings, 40, Width: 2.6f),
        new("room/long-shelf", CatalogType.Shelves, 40, Carries: true),
        new("room/round-rug", CatalogType.Carpets, 40),
        new("emoji/mirror", CatalogType.Mirrors, 20, Width: 1.8f),
        new("emoji/soap", CatalogType.BathroomStuff, 20, Width: 1.6f),
        new("emoji/toothbrush", CatalogType.BathroomStuff, 20, Width: 1.6f),
        new("emoji/lotion-bottle", CatalogType.BathroomStuff, 20, Width: 1.6f),
        new("emoji/broom", CatalogType.CleaningStuff, 20, Width: 2.6f),
        new("emoji/bucket", CatalogType.CleaningStuff, 40, Width: 1.8f),
        new("emoji/red-apple", CatalogType.Foods, 20, Width: 1.6f),
        new("emoji/teapot", CatalogType.Foods, 40, Width: 1.6f),
        new("emoji/birthday-cake", CatalogType.Foods, 60, Width: 1.8f),
        new("room/desk", CatalogType.Tables, 60, Carries: true),
        new("room/round-table", CatalogType.Tables, 40, Carries: true),
        new("room/stool", CatalogType.Chairs, 20),
        new("room/armchair", CatalogType.Chairs, 60),
        new("emoji/fork-and-knife-with-plate", CatalogType.Cutleries, 20, Width: 1.6f),
        new("emoji/television", CatalogType.Electronics, 60, Width: 2.4f),
        new("emoji/radio", CatalogType.Electronics, 40, Width: 1.6f),
        new("emoji/laptop", CatalogType.Electronics, 60, Width: 1.7f),
        new("emoji/tulip", CatalogType.Flowers, 20, Width: 1.6f),
        new("emoji/sunflower", CatalogType.Flowers, 40, Width: 2),
        new("emoji/cactus", CatalogType.Flowers, 20, Width: 1.8f),
        new("room/table-lamp", CatalogType.Lamps, 40, Width: 1.6f),
        new("room/standing-lamp", CatalogType.Lamps, 60),
        new("emoji/basket", CatalogType.Boxes, 40, Carries: true, Width: 2),
        new("room/chest", CatalogType.Boxes, 60, Carries: true),
        new("emoji/open-book", CatalogType.Books, 20, Width: 1.6f),
        new("emoji/notebook-with-decorative-cover", CatalogType.Books, 40, Width: 1.6f),
        new("emoji/robot", CatalogType.Toys, 60, Width: 2),
        new("emoji/kite", CatalogType.Toys, 40, Width: 2.2f),
        new("emoji/guitar", CatalogType.Toys, 60, Width: 2.4f),
        new("emoji/racing-car", CatalogType.Toys, 40, Width: 2.2f),
        new("emoji/rocket", CatalogType.Toys, 60, Width: 2),
    ];

    /// <summary>What carries others, by picture.</summary>
    public static readonly IReadOnlySet<string> Carriers = Own.Concat(ForSale).Where(thing => thing.Carries).Select(thing => thing.Picture).ToHashSet();

    private static readonly Dictionary<string, float> Widths = Own.Concat(ForSale).ToDictionary(thing => thing.Picture, thing => thing.Width);

    /// <summary>How wide a thing stands in the room; one no longer listed, from an older arrangement, the full width.</summary>
    public static float WidthOf(string picture) => Widths.GetValueOrDefault(picture, RoomItemBuilder.Width);

    [Asset(DefaultRoomItemsConfig.AssetName)]
    public static DefaultRoomItemsConfig Defaults() => new([.. InBarOrder(Own).Select(thing => thing.Picture)]);

    public const string ShopName = "Room Shop Config";

    [Asset(ShopName)]
    public static ShopConfig Shop() => new()
    {
        Name = "room/shop",
        ShopType = ShopType.MyRoomShop,
        BackgroundAsset = "places/sweet_shop",
        GameScene = SceneType.MyRoom,
        ItemColor = Palette.Orange,
        Products = [.. InBarOrder(ForSale).Select(thing =>
            new ProductWrapperItem(new(thing.Id, thing.Term, thing.Price, thing.Term), thing.Picture) { ScaleCoefficient = OldRoomSize(thing) })],
    };

    /// <summary>How much larger than in the list a product stands in the older room: furniture big, small things less.</summary>
    public static float OldRoomSize(Thing thing) => thing.Carries || thing.Kind is CatalogType.Chairs or CatalogType.Lamps or CatalogType.Carpets ? 1.8f : 1.2f;

    /// <summary>Grouped by kind, in the kinds' number order; within a kind as listed.</summary>
    public static IEnumerable<Thing> InBarOrder(IEnumerable<Thing> things) => things.OrderBy(thing => (int)thing.Kind);
}
