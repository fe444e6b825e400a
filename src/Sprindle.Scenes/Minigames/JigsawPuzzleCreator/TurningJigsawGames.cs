using Sprindle.Minigames.JigsawPuzzleCreator;

namespace Sprindle.Scenes.Minigames.JigsawPuzzleCreator;

/// <summary>
/// Six pictures whose square pieces lie turned, two a level from PreK2: one big animal or vehicle on the ground under a sky,
/// so that every piece shows which way is up.
/// </summary>
public static class TurningJigsawGames
{
    public static readonly (string Name, string Picture, Suits Suits, LevelComplexity Level, Color Color)[] Pictures =
    [
        ("Turning Tractor", "tractor", Suits.PreK2, new(1, 2, 2), Palette.Leaf),
        ("Turning Fire Engine", "fire-engine", Suits.PreK2, new(2, 2, 3), Palette.Coral),
        ("Turning Zebra", "zebra", Suits.Kindergarten, new(3, 3, 3), Palette.Grape),
        ("Turning Cow", "cow", Suits.Kindergarten, new(3, 3, 3), Palette.Sky),
        ("Turning Bus", "bus", Suits.Grade, new(4, 3, 4), Palette.Sun),
        ("Turning Train", "locomotive", Suits.Grade, new(4, 3, 4), Palette.Orange),
    ];

    private static readonly GameKind Kind =
        new("Turning jigsaw", GameType.PuzzleRotateCreator, Categories.Jigsaws, Task: "jigsaws/turn-tractor");

    public static string PictureOf(string picture) => $"jigsaws/turning-{picture}";

    [Games]
    private static IEnumerable<GameEntry> Rows() => Pictures.Select(game =>
        Kind.Game(game.Name, game.Suits, new(game.Color, PictureOf(game.Picture)), () => Content(game.Picture),
            model => new JigsawPuzzleData(model, game.Level)) with
        { Task = $"jigsaws/turn-{game.Picture}" });

    private static Node Content(string picture) => new($"{picture} turning jigsaw")
    {
        new JigsawPuzzleCreatorContainer(
            new(Sprites.Get(PictureOf(picture)), [$"jigsaws/turn-{picture}-1", $"jigsaws/turn-{picture}-2"]),
            $"jigsaws/turn-{picture}"),
    };
}
