/*
 * Turns a table of names, colours and word lists into cut-out games. Each entry's picture is built
 * by CutoutScene inside a factory, not while the rows are listed, and the first word also goes to
 * the entry's look.
 */
using Sprindle.Games.WordsPuzzles.Puzzle.Cutout;
using Sprindle.Scenes.Assets;

namespace Sprindle.Scenes.Games.WordsPuzzles.Puzzle.Cutout;

/// <summary>Pictures of animals and vehicles with a shadow for each cut-out, which says its sound when it lands.</summary>
public static class CutoutGames
{
    private const string Task = "cutouts/task";

    private static readonly GameKind Kind = new("Cut-outs", GameType.CutoutPuzzle, Categories.Jigsaws, Task);

    /// <summary>
    /// Words are split at single spaces, so a word containing a space cannot be used here. Names
    /// must stay unique, because WordsOf takes the first row that matches and throws when none
    /// does.
    /// </summary>
    private static readonly (string Name, Suits Suits, Color Color, string Words)[] Games =
    [
        ("Farm Cut-outs", Suits.Toddler, Palette.Leaf, "cow pig duck sheep"),
        ("Pet Cut-outs", Suits.Toddler, Palette.Sky, "dog cat mouse bird"),
        ("Farmyard Cut-outs", Suits.Toddler, Palette.Orange, "horse goat donkey duck cow"),
        ("Jungle Cut-outs", Suits.PreK1, Palette.Leaf, "lion elephant monkey snake parrot"),
        ("Forest Cut-outs", Suits.PreK1, Palette.Grape, "owl wolf bear bee frog fox"),
        ("Vehicle Cut-outs", Suits.PreK1, Palette.Coral, "car train bus boat airplane ambulance"),
    ];

    [Games]
    private static IEnumerable<GameEntry> Rows() =>
        from game in Games
        select Kind.Game(game.Name, game.Suits, new(game.Color, game.Words.Split(' ')[0], ""),
            () => CutoutScene.Picture(game.Color, [.. game.Words.Split(' ').Select(Words.Get)], Task),
            model => new CutoutPuzzleGameData(model));

    /// <summary>The words of a game's cut-outs.</summary>
    public static IEnumerable<string> WordsOf(string game) => Games.First(row => row.Name == game).Words.Split(' ');
}
