/*
 * Builds the overlay controls that the room's Build method places on its canvas: a sliding bar of
 * things to drag out, a trash button, and a popup with one page of interior choices per room. Each
 * method creates the nodes, wires clicks to the components that act on them, and hands back
 * through out parameters what the caller needs elsewhere. The popup depends on the caller's
 * controls list being in the order of House.Rooms, and it fills the caller's panels list as it
 * goes. DefaultThings adds setters for the starting items, which share the item factory with the
 * bar.
 */
using Sprindle.Minigames.RoomPets.Room.Dragging;
using Sprindle.Minigames.RoomPets.Room.House;
using Sprindle.Minigames.RoomPets.Room.Interior;
using Sprindle.Minigames.RoomPets.Room.Items;
using Sprindle.Minigames.RoomPets.Room.Panels;
using Sprindle.Minigames.RoomPets.Room.Sidebar;
using Sprindle.Minigames.RoomPets.Room.State;
using Sprindle.Toolkit.DragDrop.Drag;
using Sprindle.Toolkit.Effects;

namespace Sprindle.Scenes.Minigames.RoomPets.Room;

/// <summary>The room's controls: the side bar, the trash, the interior pages and the first visit's things.</summary>
public static partial class RoomScreen
{
    // The bar opens clear of the screen's right edge, and from below the light switch down to a margin above the bottom.
    private const float BarWidth = 420, BarHeight = 690, BarY = -135, BarInset = 30, Entry = 180;

    private static Node Sidebar(RoomItemTemplateFactory factory, Node ui, out PanelMover mover)
    {
        // Two columns of 190 make 380, which fits the scroll's width of 390.
        var grid = Kit.Grid(2, Entry + 10, Entry + 10);
        var open = Kit.RoundButton(Kit.Picture("emoji/teddy-bear", 100), Palette.Leaf, 150).Named("Things")
            .Pinned(Anchor.Right, -110, 0).Having(out Button openButton);
        // Scaled to nothing at first, because it overhangs the panel's left edge and would
        // otherwise show 25 units of itself while the bar is closed.
        var close = Kit.RoundButton(Glyph.Right, Palette.Coral, 110).Named("Close bar").Scaled(0).Having(out Button closeButton);
        // Puts the panel's middle 240 inside the screen's right edge, leaving a gap of 30. The
        // closed point is 250 outside, so the panel's left edge lies 40 beyond the screen.
        var openAt = new Node("Open").Pinned(Anchor.Right, -BarWidth / 2 - BarInset);
        var closedAt = new Node("Closed").Pinned(Anchor.Right, BarWidth / 2 + 40);
        var panel = Kit.Card(BarWidth, BarHeight, Palette.Cream).Named("Side bar").Pinned(Anchor.Right, BarWidth / 2 + 40, BarY).With(
            Kit.VerticalScroll(BarWidth - 30, BarHeight - 40, grid).Named("Bar scroll").At(0, -10),
            close.At(-BarWidth / 2 - 10, BarHeight / 2 - 60));
        mover = new PanelMover(panel, openAt, closedAt, new ScaleAppearDisappear().As(out var openScale), new ScaleAppearDisappear().As(out var closeScale));
        open.Add(openScale);
        close.Add(closeScale);
        // A lambda cannot capture an out parameter, and the entry maker below needs the mover, so
        // it uses this local.
        var bar = mover;
        openButton.Clicked += bar.Open;
        closeButton.Clicked += bar.Close;
        var loaders = new ISidebarContentLoader[]
        {
            new DefaultItemSidebarContentLoader(Config.Load<DefaultRoomItemsConfig>(DefaultRoomItemsConfig.AssetName)),
            new ProductSidebarContentLoader(),
            new StickerSidebarContentLoader(),
        };
        return new Node("Bar").Stretched().With(new Node("Pieces")
        {
            openAt, closedAt, panel, open,
            mover,
            new SidebarContent(loaders, model => Entry_(model, bar, factory), grid),
        }.Stretched());
    }

    /// <summary>
    /// The picture starts empty and goes to SidebarItem together with the model. The same
    /// DragEvents sits on the node and in the item, so drags on the hit area reach it.
    /// </summary>
    private static Node Entry_(ISidebarItemModel model, ISidebar bar, RoomItemTemplateFactory factory)
    {
        var picture = new Image();
        var drag = new DragEvents();
        return new Node($"Entry {model.ID.ID}").Sized(Entry).With(
            Kit.Disc(Entry, Palette.Peach),
            new Node("Picture") { picture }.Sized(Entry - 30),
            Image.HitArea(), drag,
            new SidebarItem(model, drag, picture, bar, () => factory));
    }

    /// <summary>
    /// Starts at scale zero, and the scale effect made here is handed to the switcher. The collider
    /// matches the button's 200 units, and the tag is the one TrashRotator defines.
    /// </summary>
    private static Node Trash() => Kit.RoundButton(Glyph.Trash, Palette.Coral, 200, SoundType.None).Named("Trash")
        .Pinned(Anchor.BottomLeft, 150, 150).Tagged(TrashRotator.TrashTag).Scaled(0).Set(trash =>
        {
            // Falls back on the last child when the button has no node named "Glyph".
            var icon = trash.FindNode("Glyph") ?? trash.Children[^1];
            trash.Add(new BoxCollider(200, 200));
            trash.Add(new TrashRotator(icon));
            trash.Add(new ScaleAppearDisappear().As(out var scale));
            trash.Add(new TrashButtonSwitcher(scale));
        });

    /// <summary>
    /// The icon node is shared with the variant's icon renderers, so the button displays what they
    /// put there.
    /// </summary>
    private static Node VariantButton(string name, Node icon, InteriorVariant variant) =>
        Kit.Card(190, 190, Palette.Cream, 60).Named(name).Pressable(SoundType.None, icon).OnClick(variant.Select);

    /// <summary>
    /// Builds the pages in one pass and the arrows in a second, since an arrow to the next room
    /// needs a panel that does not exist until the first pass ends. The panels list must come in
    /// empty, because the arrows index it by room.
    /// </summary>
    private static Node InteriorPopup(List<Node> controls, List<InteriorPanel> panels, ICameraRoomDetector cameraRoom, out PopupScaler popup, out InteriorPanelController controller, out Node button)
    {
        var strip = Kit.Card(1000, 240, Palette.Cream).Named("Interior").Pinned(Anchor.Bottom, 0, 150);
        popup = new PopupScaler(strip);
        var pages = new List<(InteriorPanel Panel, Node Arrows)>();
        foreach (var (index, page) in controls.Index())
        {
            var arrows = new Node("Arrows");
            // The children are copied to a list first, so the row can take them over without
            // disturbing the collection being read.
            var panelNode = Kit.Row(40, page.Children.ToList()).Named(page.Name);
            var panel = new InteriorPanel(House.Rooms[index].Type, panelNode, new ScaleAppearDisappear().As(out var scaler), arrows);
            panelNode.Add(scaler);
            panelNode.IsActive = false;
            arrows.IsActive = false;
            strip.Add(panelNode.With(panel));
            strip.Add(arrows);
            panels.Add(panel);
            pages.Add((panel, arrows));
        }

        controller = new InteriorPanelController(popup, new InteriorPanelChain(panels, cameraRoom));
        foreach (var (index, (_, arrows)) in pages.Index())
        {
            // The end rooms have one neighbour each, so five rooms give 1 + 2 + 2 + 2 + 1 = 8
            // arrows.
            if (index > 0)
                arrows.Add(Arrow(Glyph.Left, -590, controller, panels[index - 1]));
            if (index + 1 < pages.Count)
                arrows.Add(Arrow(Glyph.Right, 590, controller, panels[index + 1]));
        }

        var opened = popup;
        strip.Add(Kit.CloseButton().Named("Close interior").OnClick(opened.Close));
        button = Kit.RoundButton(Kit.Picture("emoji/artist-palette", 100), Palette.Grape, 160).Named("Paint").OnClick(opened.Open);
        return new Node("Interior popup") { strip.Scaled(0), popup, controller }.Stretched();
    }

    /// <summary>
    /// At 590 from the middle, an arrow 130 wide starts at 525, just clear of the strip's edge at
    /// 500.
    /// </summary>
    private static Node Arrow(Glyph glyph, float x, InteriorPanelController controller, InteriorPanel target) =>
        Kit.RoundButton(glyph, Palette.Sun, 130).Named(glyph == Glyph.Left ? "Previous room" : "Next room").At(x, 0)
            .With(new InteriorPanelTransition(controller, target).As(out var transition)).OnClick(transition.Activate);

    /// <summary>What a first visit finds in place.</summary>
    private static Node DefaultThings(RoomItemInfo floor, RoomItemTemplateFactory factory, IRoomItemDistanceGetter depths)
    {
        var parent = new Node("First things");
        var things = new (string Picture, RoomType Room, float X, float Y)[]
        {
            ("room/rug", RoomType.Bedroom, 1, -5.2f),
            ("emoji/teddy-bear", RoomType.Bedroom, 3, -4.4f),
            ("room/small-table", RoomType.Livingroom, 2, -4.8f),
            ("emoji/potted-plant", RoomType.Balcony, 0, -4.6f),
        };
        // X counts from the room's middle and Y is a world height, which must lie on the floor
        // between -6 and -3. The small table, in the fourth room, lands at 66 + 2 = 68.
        foreach (var (picture, room, x, y) in things)
            parent.Add(new DefaultItemSetter(picture, parent, new(House.CentreOf(room) + x, y), floor.OwnSurface!, () => factory, depths));
        return parent;
    }
}
