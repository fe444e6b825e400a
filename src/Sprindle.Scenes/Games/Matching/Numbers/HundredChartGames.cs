using Sprindle.Foundation.Utils.Randomness;
using Sprindle.Games.Matching.Engine;
using Sprindle.Games.Matching.Variants.Sequences.HundredChart;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Games.Matching.Board;
using static Sprindle.Scenes.Games.Matching.Numbers.NumberKit;

namespace Sprindle.Scenes.Games.Matching.Numbers;

/// <summary>Animals sit on a chart of numbers, and each asks for the number that it hides.</summary>
public static class HundredChartGames
{
    /// <summary>A cell is as wide as a finger, its gap to the next included, so that ten of them leave the hero and Tumlo room.</summary>
    private const float Tile = 132, Gap = 4, CellWidth = 120, Margin = 10;

    private static readonly Color Lilac = Color.Hex(0xD9C9FF);

    private static readonly GameKind Kind = new("Hundred chart", GameType.MissingNumber, Categories.NumberOrder, Line("chart"));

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
        Kind.Game("Halloween Hundred Chart", Suits.Grade, new(Palette.Coral, "bat", "100"), () => Board(100, 5, Halloween))
            with { Title = "Spooky Hundred Chart" },
        Kind.Game("Farm Hundred Chart", Suits.Grade, new(Palette.Pink, "chick", "100"), () => Board(100, 5, Farm)),
    ];

    private static Node Board(int last, int hidden, string[] animals)
    {
        // Each cell is wide enough to tap. The whole hundred then only fits in flat rows, with its slots in a row below it, and
        // rows flat enough that the card and the tray below it fit the screen with room to spare.
        var isTall = last > 50;
        var cell = new Vector2(CellWidth, isTall ? 55 : 108);
        var rows = last / 10;
        var height = isTall ? rows * cell.Y + 196 : rows * cell.Y + 240;
        var board = new MatchingBoard(10 * CellWidth + 2 * Margin, height);
        board.Card.At(0, 130);
        board.Tray.At(0, isTall ? -600 : -350);

        Node[] cells = [.. Enumerable.Range(1, last).Select(number => Cell(number, cell))];
        var slots = Kit.Row(isTall ? 10 : 22).At(0, isTall ? 91 - height / 2 : 106 - height / 2);
        board.Card.With(
            Kit.Grid(10, cell.X, cell.Y, cells.Select(face => new Node("Cell").Sized(cell).With(face)))
                .At(0, isTall ? height / 2 - 20 - rows * cell.Y / 2 : 86),
            slots);

        var stretch = last / hidden;
        var chart = board.Shuffled(new HundredChartAsset(
            [.. animals.GetAmountedRandom(hidden).Select(animal => Entry(animal, cell, slots, isTall ? 232 : 282))],
            board.NumberTiles(Tile), slots, cells,
            new ValueProvider(1, stretch, stretch), board.DragLayer, board.Tray));
        return board.Build(board.Rounds([chart]), chart);
    }

    /// <summary>A number that says itself when its cell, the gap around it included, is tapped.</summary>
    private static Node Cell(int number, Vector2 size) =>
        Kit.Patch(size.X - Gap, size.Y - Gap, (number - 1) / 10 % 2 == 0 ? Palette.Peach : Color.Hex(0xDDF0FF), 16)
            .With(Numeral(number, MathF.Min(size.Y, 96) * 0.92f).Sized(size.X - 12, size.Y))
            .SaysWhenTapped(Said(number)).With(new Node("Reach") { Image.HitArea() }.Stretched(-Gap / 2));

    /// <summary>The animal and its slot side by side, on a patch of this width.</summary>
    private static HundredChartAssetData Entry(string animal, Vector2 cell, Node slots, float width)
    {
        var (picture, slot) = (width - 166, Tile - 8);
        return new(
            new(() => Kit.Patch(width, Tile + 10, Lilac, 32).Named(animal).With(
                Image.HitArea(),
                Kit.Picture(Words.Get(animal).Picture, picture).At(12 + picture / 2 - width / 2, 0),
                Kit.Slot(slot, slot).At(width / 2 - 12 - slot / 2, 0).As(out var place),
                new ItemSlot(place),
                MatchingBoard.GrowsIn())),
            new(() => Kit.Patch(cell.X - Gap, cell.Y - Gap, Lilac, 16).With(
                Image.HitArea(),
                Kit.Picture(Words.Get(animal).Picture, cell.Y - 8),
                new Hider(() => slots.FindNode(animal)!.Get<ItemSlot>()))));
    }

    /// <summary>An animal on the chart. It passes a drop on to its slot, and gives up its cell once that is filled.</summary>
    private sealed class Hider(Func<ItemSlot> slot) : Component, IDropTarget
    {
        public void OnDrop(PointerEvent pointer) => slot().OnDrop(pointer);

        protected override void Enabled() => Listen<ItemDropSignal>(Reveal);

        private void Reveal()
        {
            if (slot().CanDropItem)
                return;

            IsEnabled = false;
            Node.Parent!.Children[0].IsActive = true;
            Node.ScaleTo(0, 0.35f).Eased(Ease.InBack).OnComplete(Node.Destroy);
        }
    }
}
