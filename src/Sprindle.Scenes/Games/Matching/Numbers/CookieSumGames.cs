/*
 * Makes addition games with two plates of cookies, a written sum and number tiles. Board draws the
 * sums and Round splits one into two addends, which Plate shows as both a numeral and cookies. A
 * single slot instantiater serves all the rounds, since the answer's place does not change.
 */
using Sprindle.Games.Matching.Displays;
using Sprindle.Games.Matching.Engine;
using Sprindle.Games.Matching.Variants;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Games.Matching.Board;
using static Sprindle.Scenes.Games.Matching.Numbers.NumberKit;

namespace Sprindle.Scenes.Games.Matching.Numbers;

/// <summary>Two plates of cookies to add together.</summary>
public static class CookieSumGames
{
    private const int FullPlate = 10;

    private static readonly GameKind Kind = new("Cookie addition", GameType.MatchingGame, Categories.Sums, Line("cookie-sums"));

    /// <summary>
    /// The helping for a count is at index count - 1, and there are ten, so a plate must hold 1 to
    /// 10 cookies. Six to nine are laid out a little smaller.
    /// </summary>
    private static readonly Template[] Helpings = [.. Enumerable.Range(1, FullPlate).Select(count =>
        new Template(() =>
            Pips(count, count is > 5 and < 10 ? 250 : 290, size => Kit.Picture(Words.Get("cookie").Picture, size * 1.1f))))];

    [Games]
    private static IEnumerable<GameEntry> Rows() =>
    [
        Kind.Game("Cookie Sums to 5", Suits.Older, new(Palette.Sky, "cookie", "1+2"), () => Board(2, 5)),
        Kind.Game("Cookie Sums to 10", Suits.Oldest, new(Palette.Pink, "cookie", "4+3"), () => Board(5, 10)),
        Kind.Game("Cookie Sums to 20", Suits.Grade, new(Palette.Leaf, "cookie", "9+6"), () => Board(11, 20)),
    ];

    private static Node Board(int min, int max)
    {
        var board = new MatchingBoard(1240, 540);
        var slots = board.Add(new SlotsInstantiater([new(() => MatchingBoard.Slot(), board.Place(476, 56))]));
        var tile = board.NumberTiles();
        var choices = max > 5 ? 4 : 3;

        IMechanicAsset Round(int sum)
        {
            // Both plates must get 1 to 10 cookies, and Next leaves out its upper bound, hence the
            // + 1. A sum of 15 gives 5 to 10 for the first plate, and 20 can only be 10 + 10.
            var first = Run.Current.Random.Next(Math.Max(1, sum - FullPlate), Math.Min(FullPlate, sum - 1) + 1);
            // The range must hold at least as many numbers as there are choices. The tightest case
            // is the top sum: 20 leaves 17 to 20, just four.
            var numbers = WrongNumbers.After(sum, choices, Math.Max(1, sum - 3), Math.Min(max, sum + 3));
            return board.Round(
                board.Scenery(() => new Node("Sum")
                {
                    Plate(first).At(-420, 56), Sign("+", "signs/plus").At(-194, 56),
                    Plate(sum - first).At(32, 56), Sign("=", "signs/equals").At(284, 56),
                }),
                slots,
                board.Deal(tile, Listed(numbers), choices));
        }

        return board.Build(board.Rounds(Draw(Math.Min(5, max - min + 1), min, max).Select(Round)), slots);
    }

    private static Node Plate(int cookies)
    {
        var plate = Kit.Disc(350, Color.Hex(0xBFE4FF)).With(Kit.Disc(316, Color.White)).Asks(Said(cookies));
        // Carries the number of cookies to CookieInstantiater as a value; tiles cannot be dropped
        // on it.
        var addend = new ItemValueSlot("", $"{cookies}") { CanDropItem = false };
        return new("Plate")
        {
            plate, Numeral(cookies, 140).At(0, -248), addend, new CookieInstantiater(addend, Helpings, plate),
            MatchingBoard.GrowsIn(),
        };
    }
}
