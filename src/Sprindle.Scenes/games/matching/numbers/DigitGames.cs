/*
 * Builds boards that show a two-digit number in rods and blocks and take its digits as tiles in a
 * tens place and a ones place. Rows sets the range and whether the numeral is written. Board draws
 * the numbers once and hands the same list to the part that shows them and to the part that sets
 * the answers, so the two agree. Number lays out one shown number, whose disc supplies the
 * question that the narrator reads.
 */
using Sprindle.Games.Info;
using Sprindle.Games.MatchingMechanic;
using Sprindle.Games.MatchingMechanic.MatchingBaseTensAndOnes;
using Sprindle.Games.MechanicLoading;
using Sprindle.Utils.RandomUtils;
using static Sprindle.Scenes.NumberKit;
using CookiesInstantiater = Sprindle.Games.MatchingMechanic.MatchingTensAndOnes.CookiesInstantiater;

namespace Sprindle.Scenes;

/// <summary>A number in rods and blocks, whose digits go to the tens place and the ones place.</summary>
public static class DigitGames
{
    private const float Cell = 180, TensX = -10, OnesX = 390;

    private static readonly GameKind Kind = new("Digits", GameType.MatchingTensNumbers, Categories.TensAndOnes, Line("digits"));

    /// <summary>
    /// A board is built only when its lambda is called, so each call draws new numbers. The ranges
    /// start at 12 or above, which gives both places a digit; the last ends at 98 because 99 has
    /// twin digits.
    /// </summary>
    [Games]
    private static IEnumerable<GameEntry> Rows() =>
    [
        Kind.Game("Digits to 20", Suits.Oldest, new(Palette.Orange, "counting/blocks", "1 6"),
            () => Board(12, 20, written: true)),
        Kind.Game("Digits to 50", Suits.Grade, new(Palette.Pink, "counting/blocks", "4 2"), () => Board(21, 50, written: true)),
        Kind.Game("Digits to 99", Suits.Grade, new(Palette.Sky, "counting/blocks", "9 5"), () => Board(30, 98, written: false)),
    ];

    private static Node Board(int min, int max, bool written)
    {
        var board = new MatchingBoard(1160, 620);
        board.Card.With(Column("tens", 440, Color.Hex(0xD5ECFF)).At(TensX, 0), Column("ones", 300, Palette.Peach).At(OnesX, 0));

        // Twin digits would make two tiles that look alike and fit different places.
        var numbers = Enumerable.Range(min, max - min + 1).Where(number => number % 11 != 0).ToList().GetAmountedRandom(4);
        board.Add(new NumberInstantiater(new(() => Number(written), board.Place(0, 0)), numbers));
        MechanicAsset<ItemSlot>[] places =
            [.. new[] { TensX, OnesX }.Select(x =>
                new MechanicAsset<ItemSlot>(() => MatchingBoard.Slot(Cell, Cell), board.Place(x, -176)))];
        // Only two of the tray's tiles are answers, so the tray is Mixed: the order that Shuffled
        // avoids would hint at them. One level per drawn number keeps the rounds in step with the
        // list.
        var game = board.Mixed(new MatchingAssets(
            new(places, [board.NumberTiles(Cell)], ItemsCount: 5), new ValueProvider(numbers), board.DragLayer, board.Tray)
        { LevelsCount = numbers.Count });
        return board.Narrated(game, game);
    }

    private static Node Column(string line, float width, Color color) => Kit.Patch(width, 570, color, 32).With(
        Kit.Term(Line(line), 52).Sized(200, 70).At(0, 246).Speaks(asked: false, Line(line)));

    /// <summary>
    /// Without the numeral, a sound icon takes its place, and the number must be heard or counted
    /// from the rods and blocks.
    /// </summary>
    private static Node Number(bool written)
    {
        var (tens, ones) = (Kit.Row(16).At(TensX, 66), Kit.Grid(3, 50, 50).At(OnesX, 66));
        return Given(0, number => Kit.Disc(280, Palette.Sun).At(-405, 0)
                .With(written ? Numeral(number, 260) : Kit.Icon(Glyph.Sound, 150, Palette.Ink))
                .Speaks(asked: true, Line("make"), Said(number)))
            .Having<ItemSlot>(out var slot)
            .With(tens, ones, new CookiesInstantiater(
                slot,
                new(() => new Node("Ten").Sized(27, 270).With(new Image("counting/rod") { Color = Palette.Sky })),
                new(() => Kit.Patch(27, 27, Palette.Orange, 5)),
                tens, ones));
    }
}
