using Sprindle.Minigames.JigsawPuzzleCreator;
using static Sprindle.Children.Locations.LocationType;

namespace Sprindle.Scenes.Minigames.JigsawPuzzleCreator;

/// <summary>
/// A jigsaw of each place: its picture with its animals or things, cut finer for older children. Each is played in its own
/// place, and says two things about what it shows once it is whole.
/// </summary>
public static class PictureJigsawGames
{
    /// <summary>The levels of a cut picture, from the coarsest.</summary>
    public static readonly LevelComplexity[] Levels = [new(1, 2, 2), new(2, 2, 3), new(3, 3, 3), new(4, 3, 4), new(5, 4, 4)];

    public static readonly (string Name, LocationType Place, Suits Suits, int Level, Color Color)[] Pictures =
    [
        ("Underwater Jigsaw", Underwater, Suits.PreK1, 1, Palette.Sky),
        ("Beach Jigsaw", Beach, Suits.PreK1, 1, Palette.Sun),
        ("Jungle Jigsaw", Jungle, Suits.PreK1, 1, Palette.Leaf),
        ("Mountain Jigsaw", Mountain, Suits.PreK2, 2, Palette.Grape),
        ("Desert Jigsaw", Desert, Suits.PreK2, 2, Palette.Orange),
        ("Savannah Jigsaw", Savannah, Suits.PreK2, 3, Palette.Sun),
        ("Forest Jigsaw", Forest, Suits.Kindergarten, 4, Palette.Leaf),
        ("Tundra Jigsaw", Tundra, Suits.Kindergarten, 4, Palette.Sky),
        ("Arctic Jigsaw", Arctica, Suits.Kindergarten, 4, Palette.Grape),
        ("Space Jigsaw", Cosmos, Suits.Grade, 5, Palette.Grape),
        ("Halloween Jigsaw", Halloween, Suits.Grade, 5, Palette.Orange),
        ("Christmas Jigsaw", Christmas, Suits.Grade, 5, Palette.Coral),
    ];

    private static readonly GameKind Kind =
        new("Picture jigsaw", GameType.JigsawPuzzleCreator, Categories.Jigsaws, Task: "jigsaws/underwater");

    public static string PictureOf(LocationType place) => $"jigsaws/{place.ToString().ToLowerInvariant()}";

    /// <summary>The game's own level and those either side of it.</summary>
    public static LevelComplexity[] Offered(int level) => [.. Levels.Where(other => Math.Abs(other.Level - level) <= 1)];

    [Games]
    private static IEnumerable<GameEntry> Rows() => Pictures.Select(game =>
    {
        var key = game.Place.ToString().ToLowerInvariant();
        var level = Levels[game.Level - 1];
        return Kind.Game(game.Name, game.Suits, new(game.Color, PictureOf(game.Place)), () => Content(game.Place, key),
            model => new JigsawPuzzleData(model, level) { Levels = Offered(game.Level) }) with
        { Task = $"jigsaws/{key}" };
    });

    private static Node Content(LocationType place, string key) => new($"{key} jigsaw")
    {
        new JigsawPuzzleCreatorContainer(new(Sprites.Get(PictureOf(place)), [$"jigsaws/{key}-1", $"jigsaws/{key}-2"]),
            $"jigsaws/{key}"),
    };
}
