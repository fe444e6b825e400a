/*
 * Builds boards that show a number as boxes of ten cookies beside loose ones, with an empty place
 * for the numeral. Rows picks the range and a cookie size for it, Board draws the numbers for the
 * rounds, and Cookies makes the question. The two groups in a question start empty;
 * CookiesInstantiater is handed them along with the functions that build a box and a cookie.
 */
using Sprindle.Games.Matching.Displays;
using Sprindle.Games.Matching.Engine;
using Sprindle.Games.Matching.Variants.Counting.MatchingTensAndOnes;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Games.Matching.Board;
using static Sprindle.Scenes.Games.Matching.Numbers.NumberKit;

namespace Sprindle.Scenes.Games.Matching.Numbers;

/// <summary>Cookies in boxes of ten and loose ones: how many in all?</summary>
public static class TensAndOnesGames
{
    private static readonly GameKind Kind =
        new("Tens and ones", GameType.MatchingTensNumbers, Categories.TensAndOnes, Line("cookie-boxes"));

    [Games]
    private static IEnumerable<GameEntry> Rows() =>
    [
        Kind.Game("Cookie Boxes to 20", Suits.Oldest, new(Palette.Sky, "cookie", "14"), () => Board(11, 20, cookie: 84)),
        Kind.Game("Cookie Boxes to 40", Suits.Oldest, new(Palette.Pink, "cookie", "32"), () => Board(21, 39, cookie: 80)),
        Kind.Game("Cookie Boxes to 60", Suits.Grade, new(Palette.Leaf, "cookie", "57"), () => Board(41, 59, cookie: 60)),
    ];

    private static Node Board(int min, int max, float cookie)
    {
        // Sets both how many numbers are drawn and how many levels are played, so that the two
        // stay equal.
        const int Rounds = 5;
        var board = new MatchingBoard(max > 20 ? 1260 : 1000, 580);
        var slot = new MechanicAsset<ItemSlot>(() => Cookies(cookie), board.Card);
        var game = board.Shuffled(new MatchingAssets(
            new([slot], [board.NumberTiles()], ItemsCount: 4), new ValueProvider(Draw(Rounds, min, max), min, max),
            board.DragLayer, board.Tray)
        { LevelsCount = Rounds });
        return board.Build(game, game);
    }

    private static Node Cookies(float size)
    {
        Node Cookie() => Kit.Picture(Words.Get("cookie").Picture, size);
        // All measures follow the cookie size. At size 60 the box is 134 by 390 and the cream tray
        // 120 by 304, raised by 36 to leave an even border of 7 on three sides. The strip left
        // below runs from −195 to −116, and the numeral sits at its middle, −156.
        Node Box() => Kit.Patch(2 * size + 14, 5 * size + 90, Palette.Sky, 24)
            .With(
                Kit.Patch(2 * size, 5 * size + 4, Palette.Cream, 18).At(0, 36)
                    .With(Kit.Grid(2, size - 4, size, Enumerable.Range(0, 10).Select(_ => Cookie()))),
                Numeral(10, 84, Color.White).At(0, -2.5f * size - 6))
            .SaysWhenTapped(Said(10));

        var (tens, ones) = (Kit.Row(10), Kit.Grid(2, size, size));
        var place = Kit.Slot(MatchingBoard.TileSize, MatchingBoard.TileSize);
        // The slot has to come before the instantiater in this list, because its out variable is
        // used there.
        return Kit.Row(28, tens, ones, Sign("=", Line("how-many")), place).With(
            Image.HitArea(), new ItemSlot(place).As(out var slot),
            new CookiesInstantiater(slot, new(Box), new(Cookie), tens, ones), MatchingBoard.GrowsIn());
    }
}
