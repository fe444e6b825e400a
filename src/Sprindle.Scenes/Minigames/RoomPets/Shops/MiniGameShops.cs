using Sprindle.Children.Shops;

namespace Sprindle.Scenes.Minigames.RoomPets.Shops;

/// <summary>What the candy shop sells for the pet park and the aquarium. Ids are stored in children's files: never change one.</summary>
public static class MiniGameShops
{
    public const string PetShop = "Pet Shop Config", AquariumShop = "Aquarium Shop Config";

    public static readonly (string Id, int Price, string Picture)[] Pets =
    [
        ("puppy", 0, "emoji/dog-face"), ("kitten", 100, "emoji/cat-face"), ("piglet", 120, "emoji/pig-face"),
        ("lamb", 150, "emoji/ewe"), ("pony", 200, "emoji/horse-face"), ("panda", 250, "emoji/panda"),
    ];

    public static readonly (string Id, int Price, string Picture)[] Fish =
    [
        ("goldfish", 0, "fish/goldfish"), ("clownfish", 0, "fish/clownfish"), ("blue-tang", 30, "fish/blue-tang"),
        ("angelfish", 40, "fish/angelfish"), ("pufferfish", 50, "fish/pufferfish"), ("seahorse", 60, "fish/seahorse"),
        ("jellyfish", 70, "fish/jellyfish"), ("octopus", 80, "fish/octopus"),
    ];

    [Asset(PetShop)]
    public static ShopConfig Pet() => new()
    {
        Name = "shop/pets",
        ShopType = ShopType.PetShop,
        BackgroundAsset = "places/meadow",
        Products = [.. Pets.Select(pet => Product("pets", pet))],
        GameScene = SceneType.PetPark,
        ItemColor = Palette.Orange,
    };

    [Asset(AquariumShop)]
    public static ShopConfig Aquarium() => new()
    {
        Name = "shop/fish",
        ShopType = ShopType.AquariumShop,
        BackgroundAsset = "places/underwater_game",
        Products = [.. Fish.Select(fish => Product("fish", fish))],
        GameScene = SceneType.Aquarium,
        ItemColor = Palette.Sky,
    };

    private static ProductWrapperItem Product(string kind, (string Id, int Price, string Picture) product) =>
        new(new(product.Id, product.Id, product.Price, $"{kind}/{product.Id}"), product.Picture);
}
