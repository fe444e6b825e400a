/*
 * Builds sorting boards where each round shows a middle number and every tile belongs in the bin
 * for smaller or for larger numbers. Board draws the middles, and Round turns each into its
 * scenery and its deals. The ids Less and More tie tiles to bins: Round deals with the id, and
 * Side gives its Bin the same id as text. The middle number itself is not dealt.
 */
using Sprindle.Games.Matching.Engine;
using Sprindle.Games.Matching.Variants.Counting;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Games.Matching.Board;
using static Sprindle.Scenes.Games.Matching.Numbers.NumberKit;
using Bin = Sprindle.Games.Matching.Variants.Counting.ItemSlot;

namespace Sprindle.Scenes.Games.Matching.Numbers;

/// <summary>Numbers below the one in the middle go to the mouse, and numbers above it to the elephant.</summary>
public static class MoreOrLessGames
{
    private const int Less = 0, More = 1;
    private const float Cell = 160;

    private static readonly GameKind Kind =
        new("More or less", GameType.MatchingGame, Categories.MoreOrLess, Line("more-or-less"));

    [Games]
    private static IEnumerable<GameEntry> Rows() =>
    [
        Kind.Game("More or Fewer Dots", Suits.Middle, new(Palette.Leaf, "mouse", "3"), () => Board(1, 6, tiles: 3, dotted: true)),
        Kind.Game("More or Less to 10", Suits.Older, new(Palette.Orange, "elephant", "10"), () => Board(1, 10, tiles: 4)),
        Kind.Game("More or Less to 20", Suits.Oldest, new(Palette.Pink, "mouse", "20"), () => Board(5, 20, tiles: 5)),
        Kind.Game("More or Less to 100", Suits.Grade, new(Palette.Grape, "elephant", "100"), () => Board(10, 100, tiles: 5)),
    ];

    private static Node Board(int min, int max, int tiles, bool dotted = false)
    {
        var board = new MatchingBoard(1240, 620);
        var tile = board.NumberTiles(Cell, dotted);
        // The larger share that a side can get: 2 of 3 tiles, 3 of 4 or 3 of 5. It also sets how
        // far a middle number must stay from both ends of the range.
        var most = tiles / 2 + 1;
        // This is null until Round has run, and each run replaces it. Rounds therefore has to go
        // through its rounds before Build is called with it.
        ItemsCount landings = null!;

        IMechanicAsset Round(int middle)
        {
            // A builder for each tile, since all the tiles of a side share that side's id.
            var fewer = Run.Current.Random.Next(tiles - most, most + 1);
            // The upper bound of Next is left out, so with five tiles fewer is 2 or 3 and the
            // other side gets the rest. Neither side is ever empty or holds more than most.
            ItemsInstantiater[] items =
            [
                .. Draw(fewer, min, middle - 1).Select(number => board.Deal(tile, Listed(number), 1, Less)),
                .. Draw(tiles - fewer, middle + 1, max).Select(number => board.Deal(tile, Listed(number), 1, More)),
            ];
            landings = new(items);
            return board.Round([board.Scenery(() => Sides(middle, dotted)), .. items]);
        }

        // From 1 to 10 with four tiles, most is 3 and the middle falls between 4 and 7. That
        // leaves at least three numbers on either side for Round to draw from.
        var game = board.Rounds(Draw(3, min + most, max - most).Select(Round));
        return board.Build(game, landings);
    }

    private static Node Sides(int middle, bool dotted) => new("Sides")
    {
        Side(Less, "mouse", 110, Color.Hex(0xD5ECFF), "less-than", middle).At(-385, 0),
        Plaque(middle, 230, asked: false, Box.Round, Palette.Sun).At(0, dotted ? 110 : 0),
        dotted ? Kit.Patch(Cell, Cell, Palette.Ink, 32).At(0, -120).With(Dots(middle, Cell * 0.86f, Color.White)) : null,
        Side(More, "elephant", 200, Color.Hex(0xFFDDE9), "more-than", middle).At(385, 0),
        MatchingBoard.GrowsIn(),
    };

    /// <summary>
    /// The animal also picks the spoken line, to-mouse or to-elephant, so another animal needs a
    /// line of that name.
    /// </summary>
    private static Node Side(int id, string animal, float size, Color color, string line, int middle)
    {
        // Two columns at -92 and 92 and two rows at 4 and -176. Four places are enough, as a side
        // gets three tiles at most.
        Node[] places = [.. Enumerable.Range(0, 4).Select(i => new Node("Place").At(i % 2 * 184 - 92, 4 - i / 2 * 180))];
        return Kit.Patch(410, 570, color, 36).With(
            Image.HitArea(),
            new Node("Heading").Sized(400, 180).At(0, 190).With(
                    Kit.Picture(Words.Get(animal).Picture, size).At(-90, 0),
                    Kit.Term(Line(id == Less ? "less" : "more"), 64).At(id == Less ? 60 : 100, 0))
                .Asks(Line(line), Said(middle), Line($"to-{animal}")),
            new Node("Dashes").Sized(380, 372).At(0, -88).With(new Box(Color.White, 30) { Outline = 7, Dash = 20 }),
            new Node("Places") { places },
            new Bin($"{id}", places) { CanDropMultiple = true });
    }
}
