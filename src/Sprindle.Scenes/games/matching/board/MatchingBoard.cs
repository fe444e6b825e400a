using Sprindle.Games;
using Sprindle.Games.MatchingMechanic;
using Sprindle.Games.MatchingMechanic.Interfaces;
using Sprindle.Games.MechanicLoading;
using Sprindle.Games.MechanicLoading.Interfaces;
using Sprindle.Utils.Drag;
using Sprindle.Utils.Drop;
using Sprindle.Utils.RandomUtils;

namespace Sprindle.Scenes;

/// <summary>The content of a matching game in the making: a card for the question, and a tray of tiles below it.</summary>
public sealed class MatchingBoard
{
    public const float TileSize = 200;

    private readonly UniqueRandom _colours = new(0, Palette.Tiles.Count - 1);

    /// <param name="trayLayout">How the tiles are laid out, if not in one row.</param>
    public MatchingBoard(float cardWidth = 1040, float cardHeight = 520, Layout? trayLayout = null)
    {
        var homes = new Node("Homes");
        Card = Kit.Card(cardWidth, cardHeight).At(0, 170).With(new PopIn());
        Tray = new Node("Tray") { trayLayout ?? new RowLayout(38), new TileTray(homes) }.At(0, -300);
        Root = Rig.Canvas("Board", Card, homes, Tray, DragLayer);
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
            new ObjectAppearWithScale { Duration = 0.35f })
        .Draggable(decorate?.Invoke(item) ?? []);

    /// <summary>A dashed place for a tile, which also takes a drop that falls a little short.</summary>
    public static Node Slot(float width = TileSize, float height = TileSize, ItemSlot? slot = null) =>
        Kit.Slot(width, height).With(
            new Node("Reach") { Image.HitArea() }.Stretched(-18), slot ?? new(), new ObjectAppearWithScale { Duration = 0.35f });

    /// <summary>A tile in the next of the shuffled colours, so that its colour says nothing.</summary>
    public Node Tile(float width = TileSize, float height = TileSize) => Kit.Tile(width, height, Palette.Tiles[_colours.Next()]);

    /// <summary>Tiles for the tray that show their value as letters or digits.</summary>
    public MechanicAsset<MatchingItem> LetterTiles(
        float width = TileSize, float height = TileSize, Func<MatchingItem, Element?[]>? decorate = null) =>
        Tiles(() => Item(Tile(width, height), item =>
            [new ShowsValue(item, text => Kit.TileLetters(text, height * 0.75f)), .. decorate?.Invoke(item) ?? []]));

    /// <summary>Tiles for the tray that show the word that is their value, and say it when lifted.</summary>
    public MechanicAsset<MatchingItem> PictureTiles(float size = TileSize, Color? color = null) =>
        Tiles(() => Item(color is { } face ? Kit.Tile(size, size, face) : Tile(size, size), item =>
        [
            color is null ? Kit.Patch(size - 24, size - 24, Palette.Cream, 30) : null,
            new ShowsValue(item, word => Kit.Picture(Words.Get(word).Picture, size * 0.76f)),
            new SaysWhenLifted(() => Words.Get(item.Value).Voice),
        ]));

    public MechanicAsset<MatchingItem> Tiles(Func<Node> item) => new(item, Tray);

    /// <summary>Puts a builder, a provider or a piece of scenery on the board.</summary>
    public T Add<T>(T element) where T : Element
    {
        Root.Add(element);
        return element;
    }

    /// <summary>Adds a builder of tiles, and shuffles the tray after it.</summary>
    public T Shuffled<T>(T builder) where T : Component, IMechanicAsset
    {
        Root.With(builder, new MatchingItemsPlacer(Tray, builder) { SlotsParent = Root });
        return builder;
    }

    /// <summary>The finished content. A round is complete after as many landings as <paramref name="landings"/> counts.</summary>
    /// <param name="pause">Seconds left for what the last landing says, before the praise.</param>
    public Node Build(IMechanicAsset game, ICountProvider landings, float pause = 0) => Root.With(
        new GameState(landings) { Pause = pause },
        new MechanicContainer(game),
        new NewLineCutsIn(),
        Root.FindBelow<FirstMoveTutorial>() is null && FirstMoveTutorial.IsDue ? FirstMoveTutorial.On(this) : null);
}
