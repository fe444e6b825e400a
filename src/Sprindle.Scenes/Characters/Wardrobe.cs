using Sprindle.Children.Hero;
using static Sprindle.Children.Hero.ClothingType;

namespace Sprindle.Scenes.Characters;

/// <summary>A drawing in pictures/clothes, which fits every hero. Its id is permanent: children's files store it.</summary>
public sealed record Garment(string Id, ClothingType Type, int Price = 0)
{
    /// <summary>The layer that a figure's slot is given; the other layers follow it.</summary>
    public Sprite Worn => Sprites.Get($"clothes/{Id}/{MainLayer(Type)}");

    /// <summary>The whole garment, for a shelf or a button.</summary>
    public Sprite Picture => Sprites.Get($"clothes/{Id}/shop");

    internal static string MainLayer(ClothingType type) => type switch { Tshirt => "torso", Trousers => "hips", _ => "hat" };
}

public static class Wardrobe
{
    public static readonly IReadOnlyList<Garment> Free = Outfit("star-shirt", "jeans", "cap");

    /// <summary>In threes that go together, the cheapest first. A game pays ten candies.</summary>
    public static readonly IReadOnlyList<Garment> ForSale =
    [
        .. Outfit("flower-shirt", "swim-shorts", "sun-hat", price: 20),
        .. Outfit("sailor-shirt", "dotty-shorts", "pirate-hat", price: 30),
        .. Outfit("raincoat", "wellies", "rain-hat", price: 30),
        .. Outfit("rainbow-shirt", "tutu", "flower-crown", price: 40),
        .. Outfit("snow-jumper", "snow-trousers", "bobble-hat", price: 40),
        .. Outfit("super-shirt", "super-trousers", "party-hat", price: 50),
        .. Outfit("space-jacket", "space-trousers", "wizard-hat", price: 60),
        new("crown", Headwear, Price: 80),
    ];

    /// <summary>What a hero wears until the child chooses something else.</summary>
    public static IReadOnlyList<Garment> Own(CharacterType character) => character switch
    {
        CharacterType.Squirrel => Outfit("acorn-shirt", "brown-shorts", "acorn-cap"),
        CharacterType.Rabbit => Outfit("carrot-shirt", "blue-shorts", "bow"),
        CharacterType.Fox => Outfit("leaf-shirt", "navy-shorts", "feather-cap"),
        _ => Outfit("paw-shirt", "red-shorts", "propeller-cap"),
    };

    private static Garment[] Outfit(string shirt, string trousers, string hat, int price = 0) =>
        [new(shirt, Tshirt, price), new(trousers, Trousers, price), new(hat, Headwear, price)];
}
