/*
 * Builds a board where number tiles pave the stones of a road that runs right, turns down and
 * comes back left. Path holds the length, the step and the measures, from which Board works out
 * the stones, the road and the trail of dots once. Round then adds slots, tiles and an animal for
 * each start. When the level is completed, the animal set up by Walk follows the same road through
 * RunAlong.
 */
using Sprindle.Games.Matching.Displays;
using Sprindle.Games.Matching.Engine;
using Sprindle.Minigames.Coloring.Glow;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Games.Matching.Board;
using static Sprindle.Scenes.Games.Matching.Numbers.NumberKit;

namespace Sprindle.Scenes.Games.Matching.Numbers;

/// <summary>A winding path to pave with numbers, along which an animal then runs to its dinner.</summary>
public static class NumberPathGames
{
    /// <summary>
    /// Shift moves the stones right, clear of the animal and its dinner at -510. The grid and
    /// PlaceOf must both use it.
    /// </summary>
    private const float Stone = 140, RowHeight = 240, Shift = 76;

    private static readonly GameKind Kind = new("Number path", GameType.MatchingGame, Categories.Counting, Line("path"));

    private static readonly (string Animal, string Dinner)[] Walkers =
        [("rabbit", "carrot"), ("mouse", "cheese"), ("dog", "bone"), ("monkey", "banana"),
         ("bee", "flower"), ("squirrel", "acorn")];

    [Games]
    private static IEnumerable<GameEntry> Rows() =>
    [
        Game("Number Path to 5", Suits.PreK1, Palette.Orange, walker: 0, new(5, Step: 1, HasDots: true), 1, 1),
        Game("Number Path to 10", Suits.Middle, Palette.Sky, walker: 2, new(10, Step: 1, HasDots: true), 1),
        Game("Number Path to 20", Suits.Older, Palette.Pink, walker: 3, new(10, Step: 1), 1, 11),
        Game("Path of Tens", Suits.Oldest, Palette.Leaf, walker: 5, new(10, Step: 10), 10),
        Game("Path of Fives", Suits.Grade, Palette.Grape, walker: 4, new(10, Step: 5), 5, 55),
    ];

    /// <summary>
    /// At least one start is needed. The entry shows the last number of the last round, which for
    /// the path of fives is 55 + 9 * 5 = 100.
    /// </summary>
    private static GameEntry Game(string name, Suits suits, Color color, int walker, Path path, params int[] starts) => Kind.Game(
        name, suits, new(color, Walkers[walker].Animal, $"{starts[^1] + (path.Length - 1) * path.Step}"),
        () => Board(path, walker, starts));

    private static Node Board(Path path, int walker, int[] starts)
    {
        var board = new MatchingBoard(1260, 540, new GridLayout(5, new(Stone + 38, Stone + 30)));
        // These places are computed apart from the grid that holds the slots. Road and dots meet
        // the stones only while PlaceOf and the grid share the same row length, pitch, row height
        // and shift.
        Vector2[] stones = [.. Enumerable.Range(0, path.Length).Select(path.PlaceOf)];
        var turn = stones[path.RowLength - 1].X;
        Vector2[] road =
            [new(-510, RowHeight / 2), new(turn, RowHeight / 2), new(turn, -RowHeight / 2), new(-510, -RowHeight / 2)];
        board.Card.With(
            Kit.Patch(1220, 500, Color.Hex(0xC6EDB0), 28),
            new Node("Road") { new Sprindle.Engine.Drawing.Line(Stone + 30, road) { Color = Color.Hex(0xFDEDC4) } },
            new Node("Stones") { new GridLayout(path.RowLength, new(path.Pitch, RowHeight)) { CentersLastLine = true } }
                .At(Shift, 0).As(out var grid));
        // The stones are measured from the middle of the card, so the trail has to take on the
        // card's own position.
        board.Add(Trail(stones).At(board.Card.AnchoredPosition));

        var tile = board.NumberTiles(Stone);
        SlotsByOrderInstantiater slots = null!;

        // The index moves on to the next walker each round and wraps at the end of the list:
        // walker 4 gives the bee, then the squirrel, and a third round would give the rabbit.
        IMechanicAsset Round(int start, int index)
        {
            // The place counts from 0. Dots add it to start without the step, so HasDots suits
            // only a Step of 1 and numbers up to ten, the most that Pips can lay out. Without
            // dots, only the first stone shows a hint, such as 55.
            var stone = new MechanicAsset<ItemSlot>(() => MatchingBoard.Slot(Stone, Stone).Having<ItemSlot>(out var slot).With(
                Shows(slot, place => path.HasDots ? Dots(start + place, Stone * 0.8f, Faint)
                    : place == 0 ? Numeral(start, Stone, Faint) : new("Blank"))), grid);
            slots = board.Add(
                new SlotsByOrderInstantiater([.. Enumerable.Repeat(stone, path.Length)]) { RowCount = path.RowLength });
            return board.Round(
                slots,
                board.Scenery(() => Walk(Walkers[(walker + index) % Walkers.Length], road)),
                board.Deal(tile, new RangeValueProvider(start, path.Step), path.Length));
        }

        // Round stores its slots in the shared variable, so the rounds must be made before Build
        // is called with it.
        var game = board.Rounds(starts.Select(Round));
        return board.Build(game, slots);
    }

    /// <summary>A dot between each two stones. Their pulse shows which way the path runs.</summary>
    private static Node Trail(Vector2[] stones)
    {
        // Stones in one row get a point halfway between them. At the turn they may not be in line:
        // on the path of five, x goes from 396 to 236. The point then keeps the upper stone's x,
        // which is where the road goes down.
        Node[] points = [.. stones.Zip(stones[1..], (from, to) =>
            new Node("Point").At(from.Y == to.Y ? (from + to) / 2 : new(from.X, 0)))];
        var dots = new DotsAnimator(new(() => new Node("Dot") { Kit.Disc(20, Palette.Pink).With(new PopIn(0.3f)) }))
        { CreateOnStart = false, ScaleDuration = 0.25f, ShowScale = 1.8f };
        return new Node("Trail") { points, dots, new DotsAnimationStarter(dots, points) };
    }

    private static Node Walk((string Animal, string Dinner) walker, Vector2[] road) => new("Walk")
    {
        Kit.Picture(Words.Get(walker.Dinner).Picture, 130).At(road[^1]).With(new PopIn()),
        // The animals are drawn facing left, which is the way back.
        Kit.Picture(Words.Get(walker.Animal).Picture, 150).At(road[0]).Scaled(-1, 1).Ordered(10)
            .With(new PopIn(), new Reacts<LevelCompletedSignal>(animal => RunAlong(animal, road))),
    };

    private static void RunAlong(Node animal, Vector2[] road)
    {
        // The animal already stands at road[0], so the run starts with road[1], and it ends at x =
        // -400, 110 short of the dinner. The road is relative to the parent, hence the change to
        // world positions.
        animal.MoveAlong(road[1..^1].Append(road[^1] + new Vector2(110, 0)).Select(animal.Parent!.ToWorld), 1).Eased(Ease.Linear);
        // At an even pace, half the run falls on the way down: with legs of 986, 240 and 876, the
        // middle is at 1051. Undoing the mirroring there turns the animal left for the way back.
        animal.Timer(0.5f, () => animal.Scaled(1));
    }

    /// <summary>Two rows of stones: there and back.</summary>
    private sealed record Path(int Length, int Step, bool HasDots = false)
    {
        /// <summary>
        /// Rounds up, so an odd length puts its extra stone in the first row: 5 gives 3 and 2.
        /// </summary>
        public int RowLength => (Length + 1) / 2;
        public float Pitch => Length > 6 ? 200 : 320;

        /// <summary>
        /// The second row counts backwards, so that it runs from right to left. With ten stones, 4
        /// and 5 both have x = 476, one above the other, and stone 9 ends under stone 0 at -324.
        /// </summary>
        public Vector2 PlaceOf(int stone) => stone < RowLength
            ? new(Shift + (stone - (RowLength - 1) / 2f) * Pitch, RowHeight / 2)
            : new(Shift + (Length - 1 - stone - (Length - RowLength - 1) / 2f) * Pitch, -RowHeight / 2);
    }
}
