/*
 * Builds number charts on which a few animals cover numbers, with one answer slot per animal
 * beside or below the chart. Rows picks the chart's length, the count of animals and their set;
 * Board lays out cells, slots and tray and passes them to one HundredChartAsset. Entry makes the
 * two halves of an animal, its slot and its cover on the chart, which find each other by the
 * animal's name. When a tile fills the slot, the cover's Hider shows the number again and removes
 * itself.
 */
using Sprindle.Games.Info;
using Sprindle.Games.MatchingMechanic;
using Sprindle.Games.MatchingMechanic.HundredChart;
using Sprindle.Games.MatchingMechanic.SignalEvents;
using Sprindle.Utils.RandomUtils;
using static Sprindle.Scenes.NumberKit;

namespace Sprindle.Scenes;

/// <summary>Animals sit on a chart of numbers, and each asks for the number that it hides.</summary>
public static class HundredChartGames
{
    private const float Tile = 132;

    private static readonly Color Lilac = Color.Hex(0xD9C9FF);

    private static readonly GameKind Kind = new("Hundred chart", GameType.MissingNumber, Categories.NumberOrder, Line("chart"));

    /// <summary>
    /// A set needs at least as many names as its boards hide, up to five. The names must differ
    /// within a set, since a cover finds its slot by name, and Words must know them for their
    /// pictures.
    /// </summary>
    private static readonly string[]
        Farm = ["pig", "chick", "cow", "frog", "cat"],
        Sea = ["crab", "whale", "octopus", "turtle", "starfish"],
        Wild = ["lion", "panda", "fox", "koala", "owl"],
        Tundra = ["moose", "wolf", "fox", "rabbit", "yak"],
        Arctic = ["polar bear", "seal", "walrus", "whale", "fish"],
        Halloween = ["bat", "spider", "owl", "cat", "frog"];

    [Games]
    private static IEnumerable<GameEntry> Rows() =>
    [
        Kind.Game("Hide and Seek to 30", Suits.Kindergarten, new(Palette.Leaf, "pig", "30"), () => Board(30, 3, Farm)),
        Kind.Game("Hide and Seek to 40", Suits.Oldest, new(Palette.Sky, "crab", "40"), () => Board(40, 4, Sea)),
        Kind.Game("Wild Hundred Chart", Suits.Grade, new(Palette.Orange, "lion", "100"), () => Board(100, 5, Wild)),
        Kind.Game("Sea Hundred Chart", Suits.Grade, new(Palette.Grape, "whale", "100"), () => Board(100, 5, Sea)),
        Kind.Game("Tundra Hundred Chart", Suits.Grade, new(Palette.Sky, "moose", "100"), () => Board(100, 5, Tundra)),
        Kind.Game("Arctic Hundred Chart", Suits.Grade, new(Palette.Leaf, "seal", "100"), () => Board(100, 5, Arctic)),
        Kind.Game("Halloween Hundred Chart", Suits.Grade, new(Palette.Coral, "bat", "100"), () => Board(100, 5, Halloween)),
        Kind.Game("Farm Hundred Chart", Suits.Grade, new(Palette.Pink, "chick", "100"), () => Board(100, 5, Farm)),
    ];

    private static Node Board(int last, int hidden, string[] animals)
    {
        // A short chart has its slots below it; the whole hundred has them at its side.
        var isTall = last > 50;
        var cell = isTall ? new Vector2(88, 74) : new Vector2(118, 108);
        // Three rows of 108 and 240 for the slots and margins make 564 for the chart to 30; four
        // rows make 672 for the chart to 40.
        var height = isTall ? 780 : last / 10 * cell.Y + 240;
        var board = new MatchingBoard(1260, height);
        board.Card.At(0, isTall ? 115 : 130);
        board.Tray.At(0, isTall ? -400 : -350);

        Node[] cells = [.. Enumerable.Range(1, last).Select(number => Cell(number, cell))];
        // The row hangs from the card's lower edge: 106 - 564 / 2 puts it at -176 for the chart to
        // 30, and the taller chart to 40 moves it down to -230.
        var slots = isTall ? Kit.Column(8).At(452, 0) : Kit.Row(22).At(0, 106 - height / 2);
        board.Card.With(
            Kit.Grid(10, cell.X, cell.Y, cells.Select(face => new Node("Cell").Sized(cell).With(face)))
                .At(isTall ? new(-166, 0) : new(0, 86)),
            slots);

        // Whole-number division: 30 / 3 and 40 / 4 give 10, and 100 / 5 gives 20. The pairs in
        // Rows leave no remainder; keep that when adding a chart.
        var stretch = last / hidden;
        // With three or more answers in the tray, the order that Shuffled avoids does not give
        // them away, as it would with one or two.
        var chart = board.Shuffled(new HundredChartAsset(
            [.. animals.GetAmountedRandom(hidden).Select(animal => Entry(animal, cell, slots))],
            board.NumberTiles(Tile), slots, cells,
            new ValueProvider(1, stretch, stretch), board.DragLayer, board.Tray));
        return board.Build(board.Rounds([chart]), chart);
    }

    /// <summary>
    /// Rows of ten alternate in colour. Taking 1 off first keeps 10 in the first row: 9 / 10 is 0,
    /// while 11 gives 10 / 10 = 1 and the second colour.
    /// </summary>
    private static Node Cell(int number, Vector2 size) =>
        Kit.Patch(size.X - 6, size.Y - 6, (number - 1) / 10 % 2 == 0 ? Palette.Peach : Color.Hex(0xDDF0FF), 16)
            .With(Numeral(number, size.Y * 0.88f).Sized(size.X - 12, size.Y)).SaysWhenTapped(Said(number));

    /// <summary>
    /// The cover looks its slot up only when it needs it, by the name given to the slot's patch, so
    /// the slot must be under the slots node by then.
    /// </summary>
    private static HundredChartAssetData Entry(string animal, Vector2 cell, Node slots) => new(
        new(() => Kit.Patch(282, Tile + 10, Lilac, 32).Named(animal).With(
            Image.HitArea(),
            Kit.Picture(Words.Get(animal).Picture, 116).At(-70, 0),
            Kit.Slot(Tile - 8, Tile - 8).At(68, 0).As(out var place),
            new ItemSlot(place),
            MatchingBoard.GrowsIn())),
        new(() => Kit.Patch(cell.X - 6, cell.Y - 6, Lilac, 16).With(
            Image.HitArea(),
            Kit.Picture(Words.Get(animal).Picture, cell.Y - 8),
            new Hider(() => slots.FindNode(animal)!.Get<ItemSlot>()))));

    /// <summary>An animal on the chart. It passes a drop on to its slot, and gives up its cell once that is filled.</summary>
    private sealed class Hider(Func<ItemSlot> slot) : Component, IDropTarget
    {
        public void OnDrop(PointerEvent pointer) => slot().OnDrop(pointer);

        protected override void Enabled() => Listen<ItemDropSignal>(Reveal);

        private void Reveal()
        {
            // A drop anywhere on the board is heard by the other covers too, so each goes on only
            // if its own slot no longer takes an item.
            if (slot().CanDropItem)
                return;

            // Disabled at once, so that a later drop does not start the reveal again while the
            // cover is still shrinking.
            IsEnabled = false;
            // Board puts the number's face into the cell first, so it is child 0. Anything added
            // before it would be shown in its place.
            Node.Parent!.Children[0].IsActive = true;
            Node.ScaleTo(0, 0.35f).Eased(Ease.InBack).OnComplete(Node.Destroy);
        }
    }
}
