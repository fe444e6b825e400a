using Sprindle.Children.Hero;
using Sprindle.Games.WordsPuzzles.Dressing;
using Sprindle.Scenes.Characters;
using static Sprindle.Children.Hero.ClothingType;

namespace Sprindle.Scenes.Games.WordsPuzzles.Dressing;

/// <summary>Dressing for a dive, for space and for school: each game offers the same nine garments.</summary>
public static class DressingGames
{
    private static readonly GameKind Dressing = new("Dressing", GameType.GettingDressed, Categories.AboutMe, "dressing/underwater");

    /// <summary>Three garments for each occasion, a shirt, trousers and something for the head.</summary>
    public static readonly IReadOnlyList<(Garment Garment, DressType For)> Garments =
    [
        (new("wetsuit", Tshirt), DressType.Underwater), (new("flippers", Trousers), DressType.Underwater),
        (new("diving-mask", Headwear), DressType.Underwater),
        (new("space-jacket", Tshirt), DressType.Cosmos), (new("space-trousers", Trousers), DressType.Cosmos),
        (new("space-helmet", Headwear), DressType.Cosmos),
        (new("school-shirt", Tshirt), DressType.School), (new("school-trousers", Trousers), DressType.School),
        (new("school-cap", Headwear), DressType.School),
    ];

    private static readonly (string Name, Suits Suits, DressType Occasion, GameIcon Icon)[] Occasions =
    [
        ("Dress for a Dive", Suits.Toddler, DressType.Underwater, new(Palette.Sky, "emoji/diving-mask")),
        ("Dress for Space", Suits.PreK1, DressType.Cosmos, new(Palette.Grape, "emoji/astronaut")),
        ("Dress for School", Suits.PreK2, DressType.School, new(Palette.Orange, "emoji/school")),
    ];

    [Games]
    private static IEnumerable<GameEntry> Rows() => Occasions.Select(game =>
        (Dressing with { Task = $"dressing/{game.Occasion.ToString().ToLowerInvariant()}" }).Game(game.Name, game.Suits, game.Icon,
            () => Content(game.Occasion), model => new GettingDressedGameData(model)));

    /// <summary>The occasion of the game of that name; school for any other.</summary>
    public static DressType OccasionOf(string? game) =>
        Occasions.FirstOrDefault(entry => entry.Name == game) is { Name: not null } entry ? entry.Occasion : DressType.School;

    /// <summary>What a hero wears before anything is tried on.</summary>
    public static IReadOnlyList<Dress> Own(CharacterType character) =>
        [.. Wardrobe.Own(character).Select(garment => ToDress(garment, DressType.None))];

    // A row for each kind, in a fresh order each time, so that no place gives the answer away.
    private static Node Content(DressType occasion)
    {
        var chance = Run.Current.Random;
        Dress[] dresses = [.. new[] { Tshirt, Trousers, Headwear }.SelectMany(kind =>
            chance.Shuffled(Garments.Where(garment => garment.Garment.Type == kind).ToList())
                .Select(garment => ToDress(garment.Garment, garment.For)))];
        return new Node("Garments").With(new DressContainer(
            [.. Enum.GetValues<CharacterType>().Select(character => new DressContainerData(dresses, character))], occasion));
    }

    /// <summary>A garment of an occasion says its name as it goes on; the hero's own say nothing.</summary>
    private static Dress ToDress(Garment garment, DressType occasion) =>
        new(garment.Type, garment.Picture, garment.Worn, ClothingPositionType.Default, occasion,
            occasion == DressType.None ? null : Localization.Clip(NameOf(garment)));

    public static string NameOf(Garment garment) => $"dressing/{garment.Id}";
}
