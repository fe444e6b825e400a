/*
 * Makes games in which the numbers before and after a given one are put on houses. Board draws the
 * houses once and then makes rounds, each from one middle number. A round deals two right tiles
 * and some spare ones, and the plaque with the given number asks the question aloud.
 */
using Sprindle.Games.Matching.Engine;
using Sprindle.Games.Matching.Variants;
using Sprindle.Scenes.Games.Matching.Board;
using static Sprindle.Scenes.Games.Matching.Numbers.NumberKit;

namespace Sprindle.Scenes.Games.Matching.Numbers;

/// <summary>Three houses in a street: the middle one has its number, and its neighbours need theirs.</summary>
public static class BeforeAndAfterGames
{
    private const float Cell = 190, Pitch = 340;

    private static readonly GameKind Kind =
        new("Before and after", GameType.MissingNumber, Categories.NumberOrder, Line("houses"));

    [Games]
    private static IEnumerable<GameEntry> Rows() =>
    [
        Kind.Game("Neighbours to 5", Suits.Middle, new(Palette.Coral, "house", "? 3 ?"), () => Board(1, 5, spare: 1)),
        Kind.Game("Neighbours to 10", Suits.Older, new(Palette.Sky, "house", "? 8 ?"), () => Board(1, 10, spare: 2)),
        Kind.Game("Neighbours to 20", Suits.Oldest, new(Palette.Leaf, "house", "? 16"), () => Board(9, 20, spare: 2)),
        Kind.Game("Neighbours to 100", Suits.Grade, new(Palette.Grape, "house", "? 60"), () => Board(20, 100, spare: 3)),
    ];

    private static Node Board(int min, int max, int spare)
    {
        var board = new MatchingBoard(1140, 560);
        board.Card.With(Kit.Patch(1070, 26, Palette.Leaf, 13).At(0, -226)).With(
            new[] { Palette.Coral, Palette.Grape, Palette.Sky }.Select((roof, i) => Kit.Picture("counting/house", 460)
                .At((i - 1) * Pitch, 12).With(new Node("Roof").Sized(460).With(new Image("counting/roof") { Color = roof }))));
        // Cells of 190 with 150 between them have their centres 340 apart, which is the pitch of
        // the houses, so the numbers sit on their fronts.
        board.Card.Add(Kit.Row(Pitch - Cell).At(0, -76).As(out var street));
        var tile = board.NumberTiles(Cell);
        ICountProvider answers = null!;

        IMechanicAsset Round(int middle)
        {
            // The two gaps are listed first, in the order of the two answers dealt below, and the
            // plaque last although its house is the middle one.
            var slots = board.Add(new SlotsInstantiater(
            [
                new(() => MatchingBoard.Slot(Cell, Cell), street),
                new(() => MatchingBoard.Slot(Cell, Cell), street),
                new MechanicAsset<ItemSlot>(() => Given(Cell, _ => Plaque(middle, Cell, asked: false, color: Color.White).With(
                    new AsksAloud(Localization.Clip(Line("before-after")), Localization.Clip(Said(middle))))), street),
            ]));
            board.Add(new SlotsPlacer(street, slots));
            var right = board.Deal(tile, Listed(middle - 1, middle + 1), 2);
            // Wrong numbers lie within 4 of the middle and inside the game's range. At the edge
            // this can be just enough: middle 21 in 20 to 100 leaves 23, 24 and 25 for three
            // spares.
            var wrong =
                WrongNumbers.Draw(spare, Math.Max(min, middle - 4), Math.Min(max, middle + 4), [middle - 1, middle, middle + 1]);
            answers = right;
            return board.Round(slots, right, board.Deal(tile, Listed(wrong), spare, startId: 3));
        }

        // The ends of the range are left out as middles so that both neighbours stay inside it.
        // From 1 to 5 only 2, 3 and 4 remain, which makes three rounds instead of four.
        var game = board.Rounds(Draw(Math.Min(4, max - min - 1), min + 1, max - 1).Select(Round));
        return board.Build(game, answers);
    }
}
