/*
 * Sets up rounds of number sequences on caterpillars of five segments, with some numbers given and
 * others to be filled in with tiles. The trailing arguments of Game are the first numbers of the
 * rounds, one round for each, and step is the distance between neighbours. Board draws the
 * caterpillars, lays one grid of cells over them and reuses that grid and its data for all rounds,
 * which differ only in StartId.
 */
using Sprindle.Games.Matching.Variants.Sequences;
using Sprindle.Scenes.Games.Matching.Board;
using static Sprindle.Scenes.Games.Matching.Numbers.NumberKit;

namespace Sprindle.Scenes.Games.Matching.Numbers;

/// <summary>Caterpillars with numbers missing from their backs.</summary>
public static class FillSpotsGames
{
    private const int Length = 5;
    private const float Cell = 170, Pitch = 200, RowHeight = 262;

    private static readonly GameKind Kind = new("Fill the spots", GameType.MissingNumber, Categories.NumberOrder, Line("spots"));

    [Games]
    private static IEnumerable<GameEntry> Rows() =>
    [
        Game("Caterpillar to 5", Suits.PreK1, Palette.Pink, "1 ? 3", rows: 1, step: 1, 1, 1, 1),
        Game("Caterpillar to 10", Suits.Middle, Palette.Sky, "7 ? 9", rows: 2, step: 1, 1, 1, 1),
        Game("Caterpillar to 20", Suits.Older, Palette.Orange, "? 15", rows: 2, step: 1, 6, 11, 11),
        Game("Caterpillar Tens", Suits.Oldest, Palette.Grape, "? 30", rows: 2, step: 10, 10, 10),
        Game("Caterpillar Twos", Suits.Oldest, Palette.Coral, "2 ? 6", rows: 2, step: 2, 2, 2, 12),
        Game("Caterpillar to 100", Suits.Grade, Palette.Leaf, "? 71", rows: 2, step: 1, 26, 57, 84),
    ];

    /// <summary>
    /// At least one start is needed, since Board reads rounds[0]. On two rows, a start of 10 with a
    /// step of 10 runs from 10 to 100 over the ten cells.
    /// </summary>
    private static GameEntry Game(string name, Suits suits, Color color, string text, int rows, int step, params int[] starts) =>
        Kind.Game(name, suits, new(color, "caterpillar", text), () => Board(rows, step, starts));

    private static Node Board(int rows, int step, int[] starts)
    {
        var board = new MatchingBoard(1260, rows == 1 ? 400 : 600);
        // A single row sits at -10, and two rows sit at 121 and -141. The segments are centred
        // from -305 to 495, and the grid of cells is centred on the middle one, at 95, so an
        // offset changed here must change there too.
        board.Card.With(Enumerable.Range(0, rows).Select(row => new Node("Caterpillar")
            .At(0, ((rows - 1) / 2f - row) * RowHeight - 10)
            .With(Enumerable.Range(0, Length).Select(i => Kit.Picture("counting/segment", 250).At((i - 2) * Pitch + 95, 0)))
            .With(Kit.Picture("counting/caterpillar", 290).At(-500, 14).With(new Sprindle.Toolkit.Ambience.Sway(3, 3)))));
        board.Card.Add(Kit.Grid(Length, Pitch, RowHeight).At(95, -4).As(out var cells));

        var data = new FillSpotsAssetData(
            new(() => Given(Cell, number => Plaque(number, Cell - 14, asked: false, Box.Round, Palette.Cream)), cells),
            new(new(() => MatchingBoard.Slot(Cell - 20, Cell - 20), cells), board.NumberTiles(Cell - 14)),
            ObjectsCount: 3, MatchingAssetsCount: 2);
        FillSpotsAsset[] rounds = [.. starts.Select(start => board.Shuffled(
            new FillSpotsAsset(data, board.DragLayer, board.Tray) { RowCount = rows, StartId = start, IndexInterval = step }))];
        return board.Build(board.Rounds(rounds), rounds[0]);
    }
}
