/*
 * Shows a number of pictures in frames five cells wide and asks for the matching numeral. Board
 * sizes the frames by max, draws five answers and wraps them in one value provider. The pictures
 * and the tiles both take their values from it, so that the count on show and the right tile
 * agree. The round is built once and listed again for each answer.
 */
using Sprindle.Games.Matching.Engine;
using Sprindle.Games.Matching.Variants.Counting;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Games.Matching.Board;
using static Sprindle.Scenes.Games.Matching.Numbers.NumberKit;

namespace Sprindle.Scenes.Games.Matching.Numbers;

/// <summary>Things to count in frames of five and ten.</summary>
public static class HowManyGames
{
    private static readonly GameKind Kind =
        new("Counting to twenty", GameType.CountTwentyFrames, Categories.Counting, Line("count"));

    [Games]
    private static IEnumerable<GameEntry> Rows() =>
    [
        Game("Count the Apples", Suits.PreK1, Palette.Sky, "apple", 1, 5),
        Game("Count the Ducks", Suits.PreK1, Palette.Pink, "duck", 1, 5),
        Game("Count the Stars", Suits.Middle, Palette.Grape, "star", 3, 10),
        Game("Count the Fish", Suits.Middle, Palette.Orange, "fish", 5, 10),
        Game("Count the Strawberries", Suits.Older, Palette.Leaf, "strawberry", 8, 15) with { Title = "Count Strawberries" },
        Game("Count the Bees", Suits.Older, Palette.Sky, "bee", 10, 15),
        Game("Count the Snowflakes", Suits.Older, Palette.Grape, "snowflake", 11, 16),
        Game("Count the Rockets", Suits.Older, Palette.Pink, "rocket", 11, 18),
        Game("Count the Pumpkins", Suits.Older, Palette.Leaf, "pumpkin", 12, 20),
        Game("Count the Gifts", Suits.Older, Palette.Sky, "gift", 14, 20),
        Game("Count the Cupcakes", Suits.Oldest, Palette.Coral, "cupcake", 13, 20),
    ];

    private static GameEntry Game(string name, Suits suits, Color color, string word, int min, int max) =>
        Kind.Game(name, suits, new(color, word, $"{max}"), () => Board(word, min, max));

    private static Node Board(string word, int min, int max)
    {
        // The places must be able to hold max things: one row of 5, two rows making 10, or two
        // such frames with smaller cells making 20. A max above 20 would need another case.
        var (frames, rows, cell) = max switch { <= 5 => (1, 1, 168f), <= 10 => (1, 2, 168f), _ => (2, 2, 132f) };
        // Two frames need 2 * (2 * 132 + 24) + 44 = 620. A single row would come to only 236 and
        // is raised to 400.
        var board = new MatchingBoard(5 * cell + 390, Math.Max(400, frames * (rows * cell + 24) + 44));
        // One flat list serves twice: Chunk cuts it into frames for display, and the instantiater
        // gets the same nodes to put the things in.
        Node[] places = [.. Enumerable.Range(0, frames * rows * 5).Select(_ => Kit.Patch(cell - 10, cell - 10, Color.White, 22))];
        board.Card.Add(Kit.Column(16, places.Chunk(rows * 5).Select(frame =>
            Kit.Patch(5 * cell + 12, rows * cell + 12, Palette.Sand, 30).With(Kit.Grid(5, cell, cell, frame)))).At(-145, 0));

        // The range must hold at least five numbers for the answers to differ, which 1 to 5 just
        // does.
        var answers = Draw(5, min, max);
        var values = new StaticValueProvider(answers, new RandomValueProviderString(min, max));
        var thing = new Template(() => Counted(Words.Get(word).Picture, cell * 0.8f, reach: cell - 10).With(MatchingBoard.GrowsIn()));
        var slots = board.Add(new SlotsInstantiater(
            [new(() => Question(MatchingBoard.TileSize, "how-many"), board.Place(2.5f * cell + 28, 0))]));
        var round = board.Round(
            board.Add(new ItemsCountInstantiater(places, thing, values)),
            slots, board.Deal(board.NumberTiles(), values, max > 5 ? 4 : 3));
        return board.Build(board.Rounds(answers.Select(_ => round)), slots);
    }
}
