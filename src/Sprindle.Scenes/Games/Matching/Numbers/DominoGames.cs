/*
 * Lays out a row of dominoes, each with one half given and an empty slot for the other, and deals
 * number tiles to fill them. The dottedTiles flag decides which side carries the dots: the tiles,
 * with numerals on the dominoes, or the other way round. Game turns a first and a last number into
 * a start and a count for Board, where one MatchingAssets object is shared by the shuffled tiles,
 * the placer that mixes the row, and Build.
 */
using Sprindle.Games.Matching.Engine;
using Sprindle.Games.Matching.Variants.Sequences.MatchingDominos;
using Sprindle.Scenes.Games.Matching.Board;
using static Sprindle.Scenes.Games.Matching.Numbers.NumberKit;

namespace Sprindle.Scenes.Games.Matching.Numbers;

/// <summary>Dominoes that lack a half: the number for their dots, or the dots for their number.</summary>
public static class DominoGames
{
    private const float Half = 190;

    private static readonly GameKind Kind = new("Dominoes", GameType.MatchingGame, Categories.Counting, Line("dominoes"));

    [Games]
    private static IEnumerable<GameEntry> Rows() =>
    [
        Game("Dominoes to 3", Suits.PreK1, Palette.Coral, first: 1, last: 3),
        Game("Dominoes to 5", Suits.PreK1, Palette.Sky, first: 1, last: 5),
        Game("Dotty Dominoes to 6", Suits.Middle, Palette.Leaf, first: 3, last: 6, dottedTiles: true),
        Game("Dominoes to 10", Suits.Middle, Palette.Grape, first: 6, last: 10),
        Game("Dotty Dominoes to 9", Suits.Older, Palette.Orange, first: 5, last: 9, dottedTiles: true),
    ];

    /// <summary>
    /// Both ends count, so 3 to 6 gives 6 - 3 + 1 = 4 dominoes. The last number must not pass 10,
    /// because Pips has no layout beyond that: for 11 it would set out only nine dots.
    /// </summary>
    private static GameEntry Game(string name, Suits suits, Color color, int first, int last, bool dottedTiles = false) =>
        Kind.Game(name, suits, new(color, "counting/domino", $"{last}"), () => Board(first, last - first + 1, dottedTiles)) with
        {
            Task = dottedTiles ? Line("dotty-dominoes") : Kind.Task,
        };

    private static Node Board(int first, int count, bool dottedTiles)
    {
        // A domino is 218 wide and the gap in the row 24, hence 242 for each. Three dominoes make
        // a card 776 wide.
        var board = new MatchingBoard(count * 242 + 50, 540);
        board.Card.Add(Kit.Row(24).At(0, 6).As(out var row));
        var domino = new MechanicAsset<ItemSlot>(() => Asking(218, 440, Kit.Slot(Half - 4, Half - 4).At(0, -112), number =>
            Kit.Card(218, 440, Palette.Ink).With(
                Kit.Patch(170, 6, Color.White.WithAlpha(0.5f), 3),
                (dottedTiles ? Numeral(number, Half, Color.White) : Dots(number, Half, Color.White))
                    .At(0, 112).SaysWhenTapped(Said(number)))), row);
        var game = new MatchingAssets(
            new([domino], [board.NumberTiles(Half, dottedTiles)], count, count), new ValueProvider(first),
            board.DragLayer, board.Tray)
        { LevelsCount = count > 3 ? 2 : 3 };

        // The dominoes are mixed too, or their places would tell their numbers.
        board.Add(new MatchingItemsPlacer(row, game));
        return board.Build(board.Shuffled(game), game);
    }
}
