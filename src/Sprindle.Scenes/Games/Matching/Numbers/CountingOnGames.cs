/*
 * Makes games in which the child fills a row of lily pads with the numbers that follow a given
 * one, in ones, twos or tens. Board draws the pond for the wanted number of hops and sets up one
 * round, which is played once for each start. The start plaque and the tiles take their numbers
 * from the same ValueProvider. Start makes the plaque together with the frog, which moves on at
 * every dropped item.
 */
using Sprindle.Games.Matching.Engine;
using Sprindle.Games.Matching.Variants.Counting.CountingOn;
using Sprindle.Scenes.Games.Matching.Board;
using static Sprindle.Scenes.Games.Matching.Numbers.NumberKit;
using SlotsInstantiater = Sprindle.Games.Matching.Variants.Counting.CountingOn.SlotsInstantiater;

namespace Sprindle.Scenes.Games.Matching.Numbers;

/// <summary>A frog hops from lily pad to lily pad as the child counts on.</summary>
public static class CountingOnGames
{
    private const string Frog = "counting/frog";
    private const float Cell = 170, Pitch = 240;

    private static readonly GameKind Kind = new("Counting on", GameType.MatchingGame, Categories.Counting, Line("frog"));

    /// <summary>
    /// A start must leave room for its hops: in the game to 10 the highest start is 6, and three
    /// hops lead to 9.
    /// </summary>
    [Games]
    private static IEnumerable<GameEntry> Rows() =>
    [
        Kind.Game("Frog Hops to 5", Suits.PreK1, new(Palette.Sky, Frog, "1 2"), () => Board([1, 2, 1], hops: 2)),
        Kind.Game("Frog Hops to 10", Suits.Middle, new(Palette.Pink, Frog, "5 6"), () => Board(Draw(3, 2, 6), hops: 3)),
        Kind.Game("Frog Hops to 20", Suits.Older, new(Palette.Orange, Frog, "12"), () => Board(Draw(3, 8, 15), hops: 4)),
        Kind.Game("Frog Hops in Twos", Suits.Oldest, new(Palette.Grape, Frog, "+2"), () => Board([2, 6, 10], hops: 4, step: 2))
            with { Task = Line("frog-twos") },
        Kind.Game("Frog Hops in Tens", Suits.Grade, new(Palette.Coral, Frog, "+10"),
            () => Board([10, 50, 23], hops: 4, step: 10))
            with { Task = Line("frog-tens") },
    ];

    private static Node Board(int[] starts, int hops, int step = 1)
    {
        var width = (hops + 1) * Pitch;
        var board = new MatchingBoard(width + 60, 520);
        var left = -hops * Pitch / 2;
        board.Card.With(Kit.Patch(width + 20, 480, Color.Hex(0xA9E0FF), 28))
            .With(Enumerable.Range(0, hops + 1).Select(i => Kit.Picture("counting/lily_pad", 236).At(left + i * Pitch, -90)))
            .With(Enumerable.Range(0, step > 1 ? hops : 0).Select(i =>
                Kit.Letters($"+{step}", 48).At(left + (i + 0.5f) * Pitch, -202)));
        // The row begins at the second pad, as the first holds the given number. With four hops
        // the pads are at -480 to 480, and the row is 890 wide around 120, so its first cell is
        // centred on -240.
        var pads = board.Place(Pitch / 2, -86).Sized(hops * Pitch - (Pitch - Cell), Cell)
            .With(new RowLayout(Pitch - Cell) { Alignment = Anchor.Left });

        var values = new ValueProvider(starts, step);
        // The alias above picks the CountingOn instantiater, which makes Count slots from one
        // template instead of taking a list.
        var slots = board.Add(new SlotsInstantiater(new(() => MatchingBoard.Slot(Cell, Cell), pads)) { Count = hops });
        // There is one tile more than there are gaps, so one is left over.
        var round = board.Round(
            board.Add(new StartItemInstantiater(new(() => Given(Cell, Start), board.Place(left, -86)), values)),
            slots,
            board.Deal(board.NumberTiles(Cell), values, hops + 1));
        // The same round object is repeated, so the starts here only set how many rounds there
        // are; the numbers come from values.
        return board.Build(board.Rounds(starts.Select(_ => round)), slots);
    }

    private static Node Start(int number)
    {
        // Belongs to this one plaque and frog, so a new start counts its hops from zero.
        var hops = 0;
        return new("Start")
        {
            Kit.Patch(Cell, Cell, Palette.Cream, 36).With(Numeral(number, Cell))
                .Asks(Line("count-on"), Said(number)),
            new Node("Frog").At(0, 178).With(Kit.Picture(Frog, 190), new Reacts<ItemDropSignal>(frog =>
            {
                // The outer node moves sideways and the picture inside it up and down, so the two
                // movements do not disturb each other. The leap of 0.2 up and 0.2 down ends
                // together with the 0.4 across. The picture must stay the first child.
                var body = frog.Children[0];
                frog.MoveLocalXTo(++hops * Pitch, 0.4f);
                body.Sequence().Append(body.MoveLocalYTo(44, 0.2f)).Append(body.MoveLocalYTo(0, 0.2f).Eased(Ease.InQuad));
            })),
        };
    }
}
