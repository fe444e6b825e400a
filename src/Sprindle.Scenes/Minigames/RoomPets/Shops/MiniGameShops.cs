/*
 * Keeps the goods of two shops as plain rows and turns them into the ShopConfig assets that a shop
 * screen reads. Pet and Aquarium each build a fresh config, with products in the order of the
 * rows, and derive further keys from a row's id. A new row is therefore enough to add a product,
 * as long as what its keys name exists.
 */
using Sprindle.Children.Shops;

namespace Sprindle.Scenes.Minigames.RoomPets.Shops;

/// <summary>What the candy shop sells for the pet park and the aquarium. Ids are stored in children's files: never change one.</summary>
public static class MiniGameShops
{
    public const string PetShop = "Pet Shop Config", AquariumShop = "Aquarium Shop Config";

    public static readonly (string Id, int Price, string Picture)[] Pets =
    [
        ("puppy", 0, "pets/puppy"), ("kitten", 100, "pets/kitten"), ("piglet", 120, "pets/piglet"),
        ("lamb", 150, "pets/lamb"), ("pony", 200, "pets/pony"), ("panda", 250, "pets/panda"),
    ];

    public static readonly (string Id, int Price, string Picture)[] Fish =
    [
        ("goldfish", 0, "fish/goldfish"), ("clownfish", 0, "fish/clownfish"), ("blue-tang", 30, "fish/blue-tang"),
        ("angelfish", 40, "fish/angelfish"), ("pufferfish", 50, "fish/pufferfish"), ("seahorse", 60, "fish/seahorse"),
        ("jellyfish", 70, "fish/jellyfish"), ("octopus", 80, "fish/octopus"),
    ];

    /// <summary>
    /// One id yields several keys: kitten gives pets/kitten, Pet kitten and voice/pets/kitten-info.
    /// Unlike the fish, a pet needs the last two as well.
    /// </summary>
    [Asset(PetShop)]
    public static ShopConfig Pet() => new()
    {
        Name = "shop/pets",
        ShopType = ShopType.PetShop,
        BackgroundAsset = "places/meadow",
        Products = [.. Pets.Select(pet => new ProductWrapperItem(new(pet.Id, pet.Id, pet.Price, $"pets/{pet.Id}"), pet.Picture)
        {
            Animal = $"Pet {pet.Id}", InfoSound = $"voice/pets/{pet.Id}-info",
        })],
        GameScene = SceneType.PetPark,
        ItemColor = Palette.Orange,
        Backgrounds =
        [
            new("sounds/steps/grass", "music/pets-garden"), new("sounds/steps/stone", "music/pets-yard"),
            new("sounds/steps/sand", "music/pets-park"),
        ],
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

    /// <summary>
    /// The kind only prefixes the last key, so fish and blue-tang give fish/blue-tang; the picture
    /// comes from the row as written.
    /// </summary>
    private static ProductWrapperItem Product(string kind, (string Id, int Price, string Picture) product) =>
        new(new(product.Id, product.Id, product.Price, $"{kind}/{product.Id}"), product.Picture);
}
