/*
 * Keeps the pictures and topics of the interest windows as plain names and turns them into
 * sprites. Interests and ByAge are offered as assets under their configs' names, while Books and
 * Sampler are called directly by the window builders. The strip constants pass through Collections
 * and Emojis, which split them into names, and Emoji looks up each sprite.
 */
using Sprindle.ParentalZone.AddChild.Interests;
using Sprindle.ParentalZone.OnBoarding;

namespace Sprindle.Scenes.ParentalZone.AddChild;

/// <summary>The interests on offer, and the pictures that the personalising animation mixes them with.</summary>
public static class InterestCatalogue
{
    /// <summary>
    /// Personalising builds this many strips, and each age group in ByAge lists three collections
    /// to match. Change them together.
    /// </summary>
    public const int Strips = 3;

    // Ten pictures each: with fewer, a strip's end would come into view.
    private const string
        Toys = "teddy-bear balloon drum kite bell locomotive puzzle-piece wrapped-gift carousel-horse yo-yo",
        Farm = "cow-face pig-face baby-chick duck rabbit-face cat-face dog-face ewe frog turtle",
        Fruit = "red-apple banana grapes strawberry watermelon pineapple cherries carrot pear lemon",
        Wild = "panda koala giraffe elephant zebra owl penguin octopus butterfly flamingo",
        School = "books pencil abacus crayon input-latin-letters input-numbers alarm-clock backpack triangular-ruler scissors",
        World = "globe-showing-americas ringed-planet telescope volcano rainbow compass robot magnet sailboat tent";

    /// <summary>
    /// A tile's spoken line is looked up by its topic, so a new or renamed topic needs a recording
    /// under the matching key.
    /// </summary>
    [Asset(PreferableInterestsConfig.AssetName)]
    public static PreferableInterestsConfig Interests() => new(
    [
        Interest("Animals", "lion"),
        Interest("Dinosaurs", "sauropod"),
        Interest("Space", "rocket"),
        Interest("Vehicles", "fire-engine"),
        Interest("Ocean", "spouting-whale"),
        Interest("Music", "guitar"),
        Interest("Art", "artist-palette"),
        Interest("Fairy tales", "unicorn"),
        Interest("Sports", "basketball"),
        Interest("Cooking", "cupcake"),
    ]);

    /// <summary>
    /// The age ranges do not overlap. A set of pictures may serve more than one of them, as Toys,
    /// Wild and School do.
    /// </summary>
    [Asset(AgeInterestsConfig.AssetName)]
    public static AgeInterestsConfig ByAge() => new(
    [
        (new(0, 3), Collections(Toys, Farm, Fruit)),
        (new(4, 5), Collections(School, Wild, Toys)),
        (new(6), Collections(School, World, Wild)),
    ]);

    /// <summary>
    /// The keys run from 2 to 6, and the first and last share the green book.
    /// </summary>
    public static BookConfig Books() => new(new Dictionary<int, Sprite>
    {
        [2] = Emoji("green-book"),
        [3] = Emoji("orange-book"),
        [4] = Emoji("blue-book"),
        [5] = Emoji("closed-book"),
        [6] = Emoji("green-book"),
    });

    /// <summary>A taste of what the app holds.</summary>
    public static IReadOnlyList<Sprite> Sampler() =>
        Emojis("unicorn input-latin-letters lion abacus artist-palette rocket puzzle-piece books sauropod drum rainbow octopus");

    private static PreferableInterestModel Interest(string topic, string picture) => new(topic, Emoji(picture));

    /// <summary>
    /// Each string becomes one collection, in the order given: Collections(Toys, Farm, Fruit)
    /// yields three collections of ten sprites.
    /// </summary>
    private static AgeInterestIconCollection[] Collections(params string[] strips) =>
        [.. strips.Select(names => new AgeInterestIconCollection(Emojis(names)))];

    /// <summary>
    /// Names must be parted by exactly one space: a double space would yield an empty name and a
    /// lookup of "emoji/" alone.
    /// </summary>
    private static Sprite[] Emojis(string names) => [.. names.Split(' ').Select(Emoji)];

    private static Sprite Emoji(string name) => Sprites.Get($"emoji/{name}");
}
