using Sprindle.Foundation.Utils.Randomness;
using Sprindle.Games.Framework.Completion;
using Sprindle.Games.Matching.Decorators;
using Sprindle.Games.Matching.Engine;
using Sprindle.Scenes.Assets;
using Sprindle.Toolkit.Adapters;
using Sprindle.Toolkit.DragDrop.Drag;
using Sprindle.Toolkit.DragDrop.Drop;

namespace Sprindle.Scenes.Games.Matching.Board;

/// <summary>The content of a matching game in the making: a card for the question, and a tray of tiles below it.</summary>
public sealed partial class MatchingBoard
{
    public const float TileSize = 200;

    private readonly UniqueRandom _colors = new(0, Palette.Tiles.Count - 1);

    /// <param name="trayLayout">How the tiles are laid out, if not in one row.</param>
    public MatchingBoard(float cardWidth = 1040, float cardHeight = 520, Layout? trayLayout = null)
    {
        var homes = new Node("Homes");
        Card = Kit.Card(cardWidth, cardHeight).At(0, 170).With(new PopIn());
        var zoom = new FillsPlayArea(Card);
        Tray = new Node("Tray") { trayLayout ?? new RowLayout(38), new TileTray(homes, zoom) }.At(0, -300);
        Root = Rig.Canvas("Board", new Node("Table") { zoom, Card, homes, Tray, DragLayer });
    }

    public Node Root { get; }
    public Node Card { get; }

    /// <summary>The parent of the tiles, and their "content transform".</summary>
    public Node Tray { get; }

    public Node DragLayer { get; } = new Node("Dragged").Ordered(40);

    /// <summary>Makes a matching item of any node that catches the pointer.</summary>
    /// <param name="item">A plain <see cref="MatchingItem"/> unless given.</param>
    /// <param name="decorate">Whatever shows its value or answers its drags.</param>
    public static Node Item(Node body, Func<MatchingItem, Element?[]>? decorate = null, MatchingItem? item = null) => body
        .With(
            new Group().As(out var group),
            item ??= new(),
            new DragEvents().As(out var events),
            new TileFeel(events),
            new DragParentChanger(),
            new DragFollower(),
            new DragRaycastBlockDisabler(group),
            new DroppableObject(),
            new ItemDropMovement(group) { DropDuration = 0.22f, ReturnDuration = 0.4f },
            new DroppedParentSetter(),
            GrowsIn())
        .Draggable(decorate?.Invoke(item) ?? []);

    /// <summary>A dashed place for a tile, which also takes a drop that falls a little short.</summary>
    public static Node Slot(float width = TileSize, float height = TileSize, ItemSlot? slot = null) =>
        Kit.Slot(width, height).With(new Node("Reach") { Image.HitArea() }.Stretched(-18), slot ?? new(), GrowsIn());

    /// <summary>A whole question that takes a drop anywhere on it. Its content holds the <see cref="ItemSlot"/>.</summary>
    public static Node WideSlot(Vector2 size, params ReadOnlySpan<Element?> content) =>
        new Node("Slot").Sized(size).With(Image.HitArea(), GrowsIn()).With(content);

    /// <summary>How all that is built for a round comes in.</summary>
    public static ObjectAppearWithScale GrowsIn() => new() { Duration = 0.35f };

    /// <summary>A wide slot as large as the card.</summary>
    public Node WholeCard(params ReadOnlySpan<Element?> content) => WideSlot(Card.Size, content);

    /// <summary>A spot on the card, for a builder to put things on.</summary>
    public Node Place(float x, float y) => new Node("Place").At(x, y).Set(place => Card.Add(place));

    /// <summary>A tile in the next of the shuffled colours, so that its colour says nothing.</summary>
    public Node Tile(float width = TileSize, float height = TileSize) => Kit.Tile(width, height, Palette.Tiles[_colors.Next()]);

    /// <summary>Tiles for the tray that show the word that is their value, and say it when lifted.</summary>
    /// <param name="takeSlotColor">They are white, and take the colour of the slot that they land in.</param>
    public MechanicAsset<MatchingItem> PictureTiles(bool takeSlotColor = false) =>
        Tiles(() => Item(takeSlotColor ? Kit.Tile(TileSize, TileSize, Color.White) : Tile(), item =>
        [
            Kit.Patch(TileSize - 24, TileSize - 24, takeSlotColor ? Color.White : Palette.Cream, 30),
            new ImageColor().As(out var face),
            takeSlotColor ? new DropColorChanger(face) : null,
            new ShowsValue(item, word => Kit.Picture(Words.Get(word).Picture, TileSize * 0.76f)),
            new SaysWhenLifted(() => Words.Get(item.Value).Voice),
        ]));

    public MechanicAsset<MatchingItem> Tiles(Func<Node> item) => new(item, Tray);
}
