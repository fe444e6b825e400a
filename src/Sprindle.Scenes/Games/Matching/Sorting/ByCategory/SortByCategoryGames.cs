using Sprindle.Scenes.Assets;
using Sprindle.Games.Matching.Sorting;
using Sprindle.Games.Matching.Sorting.ByCategory;
using Sprindle.Games.WordsPuzzles.Puzzle.Cutout;

namespace Sprindle.Scenes.Games.Matching.Sorting.ByCategory;

/// <summary>Pictures to sort into the areas of their groups: animals or food, and then finer groups.</summary>
public static class SortByCategoryGames
{
    private const string Task = "sorting/groups";

    private static readonly GameKind Kind = new("Sort into groups", GameType.SortingByCategory, Categories.Sorting, Task);

    /// <summary>An area: the theme of what it takes, and the picture that shows it.</summary>
    public sealed record Area(Theme Theme, string Shows)
    {
        public string Tag => Theme.ToString();
    }

    private static readonly (string Name, Suits Suits, Color Color, Area[] Areas, int PerArea)[] Games =
    [
        ("Animals or Food", Suits.Toddler, Palette.Leaf,
            [new(Theme.Animal, "emoji/paw-prints"), new(Theme.Food, "emoji/fork-and-knife-with-plate")], 3),
        ("Farm or Sea", Suits.PreK1, Palette.Sky, [new(Theme.Farm, "emoji/man-farmer"), new(Theme.Sea, "emoji/water-wave")], 4),
        ("Fruit or Vegetables", Suits.PreK1, Palette.Coral,
            [new(Theme.Fruit, "emoji/red-apple"), new(Theme.Vegetable, "emoji/carrot")], 4),
        ("Farm, Sea or Wild", Suits.PreK2, Palette.Orange,
            [new(Theme.Farm, "emoji/man-farmer"), new(Theme.Sea, "emoji/water-wave"), new(Theme.Wild, "emoji/deciduous-tree")], 3),
        ("Fruit, Veg or Sweets", Suits.PreK2, Palette.Pink,
            [new(Theme.Fruit, "emoji/red-apple"), new(Theme.Vegetable, "emoji/carrot"), new(Theme.Sweet, "emoji/lollipop")], 3),
        ("Toys, Clothes or Rides", Suits.Kindergarten, Palette.Grape,
            [new(Theme.Toy, "emoji/teddy-bear"), new(Theme.Clothes, "emoji/t-shirt"), new(Theme.Vehicle, "emoji/automobile")], 3),
    ];

    [Games]
    private static IEnumerable<GameEntry> Rows() =>
        from game in Games
        select Kind.Game(game.Name, game.Suits, new(game.Color, game.Areas[^1].Shows, ""),
            () => Content(game.Areas, game.PerArea), model => new BigAndSmallGameData(model));

    /// <summary>The areas of a game, for its scene.</summary>
    public static IReadOnlyList<Area> AreasOf(string game) =>
        Games.FirstOrDefault(row => row.Name == game).Areas ?? throw new ContentException($"'{game}' sorts into no areas.");

    /// <summary>
    /// The words an area may offer: of its theme and of no other area's, so that each has one right place, never a picture
    /// the area itself shows, and none that a child might call by another name.
    /// </summary>
    public static IEnumerable<Word> Pool(IReadOnlyList<Area> areas, Area area) => Words.Of(area.Theme).Where(word =>
        !word.NeedsNaming && word.PictureId != area.Shows && areas.All(other => other == area || !word.Is(other.Theme)));

    private static Node Content(IReadOnlyList<Area> areas, int perArea)
    {
        var chance = Run.Current.Random;
        var elements = chance.Shuffled(areas.SelectMany(area => chance.Shuffled(Pool(areas, area).ToList()).Take(perArea)
            .Select(word => new DragObject(new(() => SortByCategoryScene.Element(word)), area.Tag, SortByCategoryScene.Placed))));
        return new Node("Content") { new DragObjectsContainer([.. elements], Task) };
    }
}
