/*
 * Builds the sticker room scene: three backgrounds, each with its own draggable hero, a list of
 * things to drag, and a row of cards that change the style. The backgrounds, the list's grid and
 * the drag layer are made first, because MyRoomPreperation is given all of them. It also gets
 * ListItem as a factory, which puts a new slot in the grid and returns the drag component. Each
 * style card calls ChangeBackground on that same object.
 */
using Sprindle.Children.Shops;
using Sprindle.Minigames.RoomPets.Common;
using Sprindle.Minigames.RoomPets.MyRoom;
using Sprindle.Scenes.Characters;
using Sprindle.Scenes.Minigames.RoomPets.Room;
using Sprindle.Scenes.Toolkit.Audio;
using Sprindle.Toolkit.DragDrop.Drag;

namespace Sprindle.Scenes.Minigames.RoomPets.MyRoom;

/// <summary>
/// The older room, for the youngest: one flat wall and floor, in three styles, on which the child sticks its stickers and the
/// things it bought, beside its own hero.
/// </summary>
public static class StickerRoomScreen
{
    public const string Welcome = "room/stick-welcome";

    private const float Slot = 150, ListWidth = 380;

    /// <summary>
    /// Each entry yields both a background and a style card, and the type is what ties the card to
    /// its background.
    /// </summary>
    private static readonly (RoomType Type, string Picture)[] Styles =
        [(RoomType.Default, "room/old-plain"), (RoomType.Brick, "room/old-brick"), (RoomType.City, "room/old-city")];

    [Scene(SceneType.StickerRoom)]
    public static Node Build()
    {
        // ToList matters here: the backgrounds go both to the preparation and into the scene, and
        // a lazy query would build a second set of nodes for the second reader.
        var backgrounds = Styles.Select(style => Background(style.Type, style.Picture)).ToList();
        var grid = Kit.Grid(2, Slot + 20, Slot + 20);
        var scroll = Kit.VerticalScroll(ListWidth - 30, 860, grid).Named("List scroll");
        var dragLayer = new Node("Drag layer").Stretched();
        // The background comes to the factory as a function, so an item can ask for it when needed
        // instead of holding on to one that may since have been changed.
        var room = new MyRoomPreperation(Config.Load<ShopConfig>(RoomThings.ShopName), backgrounds,
            (sprite, scale, background) => ListItem(grid, scroll.Get<ScrollView>(), dragLayer, sprite, scale, background));
        return Rig.Screen("Sticker room",
            new Node("Wallpaper").Stretched().With(new Box(Palette.Peach)),
            new Node("Backgrounds").At(-230, -50).With(backgrounds),
            Kit.Card(ListWidth, 900, Palette.Cream).Named("List").Pinned(Anchor.Right, -ListWidth / 2 - 30, -50).With(scroll.At(0, 0)),
            Kit.Row(30, Styles.Select(style => Chooser(style.Type, style.Picture, room))).Named("Styles").At(-230, 470),
            Kit.BackButton().OnClick(() => SceneOpener.Open(SceneType.Candy)),
            SceneAudio.Music("music/sticker-room"),
            new SaysWhenShown(Welcome, 0.6f),
            room,
            dragLayer);
    }

    /// <summary>
    /// The offset lies on the spot node, not on the hero, so the hero's own position counts from
    /// the spot. Its pivot is at the middle of its foot, which at (0, 0) stands 250 below the
    /// background's centre and 200 above its lower edge.
    /// </summary>
    private static Node Background(RoomType type, string picture) => new Node(picture) { new Image(Sprites.Get(picture)), new RoomBackroundItemContainer(type) }
        .Sized(1400, 900)
        .With(new Node("Hero spot").At(300, -250).With(Hero(type)));

    /// <summary>The child's dressed hero, whose stored spot (0, 0) stands it on the floor.</summary>
    private static Node Hero(RoomType type) => new Node("Hero") { Image.HitArea(), new DragEvents().As(out var drag) }
        .Sized(300, 440).Pivoted(new(0.5f, 0)).With(Cast.ChildsHero(420).Pinned(Anchor.Bottom))
        .With(new DragAndDropHero(type).As(out var hero))
        .With(new DragHandler(drag, [hero], [hero], [hero]));

    private static Node Chooser(RoomType type, string picture, MyRoomPreperation room) =>
        Kit.Card(180, 120, Palette.Cream, 30).Named($"Style {type}").Pressable(SoundType.Tap, Kit.Picture(picture, 150))
            .OnClick(() => room.ChangeBackground(type));

    /// <summary>
    /// The slot joins the grid here, so the caller gets the component only to work with, not to
    /// place. Slots of 150 in cells of 170 leave 20 between neighbours.
    /// </summary>
    private static DragAndDropRoomItem ListItem(Node grid, ScrollView scroll, Node dragLayer, Sprite sprite, float scale, Func<Node> background)
    {
        var slot = new Node($"Slot {sprite.Id}").Sized(Slot);
        // The half-clear copy stays in the slot in an inactive node, so it is hidden until
        // something activates it. The item is handed the image to control.
        var clone = new Image(sprite) { Color = new(1, 1, 1, 0.5f) };
        slot.Add(new Node("Slot copy") { clone }.Sized(Slot - 10).Inactive());
        var picture = new Node($"Item {sprite.Id}") { new Image(sprite) { CatchesPointer = true } }.Sized(Slot - 10);
        var qualifier = new DragQualifer(slot) { ScrollRect = scroll };
        var item = new DragAndDropRoomItem(qualifier, slot, clone, scale, background, dragLayer);
        // The drag components sit on the picture, since that is the image that catches the
        // pointer.
        slot.Add(picture.With(qualifier, item));
        grid.Add(slot);
        return item;
    }
}
