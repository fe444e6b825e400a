/*
 * Builds boards where a spoken number, also written out on the easier two, is split into a tens
 * digit and a ones digit. Rows gives each game a lambda that calls Board, so listing the games
 * builds no board. Board draws the numbers once and hands the same list to the number display and
 * to the matching game, which keeps both on the same round. Digit puts each slot under the heap
 * that shows how large its digit is.
 */
using Sprindle.Foundation.Utils.Randomness;
using Sprindle.Games.Matching.Engine;
using Sprindle.Games.Matching.Variants.Counting.MatchingBaseTensAndOnes;
using Sprindle.Scenes.Games.Matching.Board;
using static Sprindle.Scenes.Games.Matching.Numbers.NumberKit;
using BaseTensAndOnesCookies = Sprindle.Games.Matching.Displays.BaseTensAndOnesCookies;

namespace Sprindle.Scenes.Games.Matching.Numbers;

/// <summary>A number in rods and blocks, whose digits go to the tens place and the ones place.</summary>
public static class DigitGames
{
    /// <summary>
    /// TensX and OnesX each place a column and its slot, so changing one moves the two together.
    /// </summary>
    private const float Cell = 180, Block = 27, TensX = -10, OnesX = 390;

    private static readonly GameKind Kind = new("Digits", GameType.MatchingTensNumbers, Categories.TensAndOnes, Line("digits"));

    [Games]
    private static IEnumerable<GameEntry> Rows() =>
    [
        Kind.Game("Digits to 20", Suits.Oldest, new(Palette.Orange, "counting/blocks", "1 6"),
            () => Board(12, 20, written: true)),
        Kind.Game("Digits to 50", Suits.Grade, new(Palette.Pink, "counting/blocks", "4 2"), () => Board(21, 50, written: true)),
        Kind.Game("Digits to 99", Suits.Grade, new(Palette.Sky, "counting/blocks", "9 5"), () => Board(30, 98, written: false)),
    ];

    /// <summary>
    /// Both ends are included and need two digits, since only from 10 to 99 does a multiple of 11
    /// mean twin digits. For 21 to 50 the filter drops 22, 33 and 44, which leaves 27 numbers to
    /// pick from.
    /// </summary>
    private static Node Board(int min, int max, bool written)
    {
        var board = new MatchingBoard(1160, 620);
        board.Card.With(Column("tens", 440, Color.Hex(0xD5ECFF)).At(TensX, 0), Column("ones", 300, Palette.Peach).At(OnesX, 0));

        // Twin digits would make two tiles that look alike and fit different places.
        var numbers = Enumerable.Range(min, max - min + 1).Where(number => number % 11 != 0).ToList().GetAmountedRandom(4);
        board.Add(new NumberInstantiater(new(() => Number(written), board.Place(0, 0)), numbers));
        // The tens place comes first, as the tens digit does in a number. Rods and loose pieces
        // share Block, so a rod, at 270, is as tall as ten of the pieces.
        MechanicAsset<ItemSlot>[] places =
        [
            new(() => Digit(Kit.Row(16), () => Rod(Block, Palette.Sky)), board.Place(TensX, -176)),
            new(() => Digit(Kit.Grid(3, 50, 50), () => Kit.Patch(Block, Block, Palette.Orange, 5)), board.Place(OnesX, -176)),
        ];
        var game = board.Shuffled(new MatchingAssets(
            new(places, [board.NumberTiles(Cell)], ItemsCount: 5), new ValueProvider(numbers), board.DragLayer, board.Tray)
        { LevelsCount = numbers.Count });
        return board.Build(game, game);
    }

    private static Node Column(string line, float width, Color color) => Kit.Patch(width, 570, color, 32).With(
        Kit.Term(Line(line), 52).Sized(200, 70).At(0, 246).SaysWhenTapped(Line(line)));

    /// <summary>
    /// Without written, a sound icon replaces the numeral and the number has to be heard.
    /// </summary>
    private static Node Number(bool written) => Given(0, number => Kit.Disc(280, Palette.Sun).At(-405, 0)
        .With(written ? Numeral(number, 260) : Kit.Icon(Glyph.Sound, 150, Palette.Ink))
        .Asks(Line("make"), Said(number)));

    /// <summary>The place for a digit, under a heap of that many pieces.</summary>
    private static Node Digit(Node heap, Func<Node> piece) => MatchingBoard.Slot(Cell, Cell).Having<ItemSlot>(out var slot)
        .With(heap.At(0, 242), new BaseTensAndOnesCookies(slot, new(piece), heap));
}
