/*
 * Assembles the whole scene: backdrop, house, placement and saving components, and the canvas of
 * controls. Build creates empty lists and passes them to the helpers, which add their day and
 * night activators, variants and walls as they make the nodes; the components built afterwards
 * take the filled lists. The rooms must therefore come before the interior popup, which turns
 * their buttons into pages. Positions are world units, with the first room centred on x 0, and a
 * larger LocalZ lies further from the viewer.
 */
using Sprindle.Children.Shops;
using Sprindle.Minigames.RoomPets.Common;
using Sprindle.Minigames.RoomPets.Room.Camera;
using Sprindle.Minigames.RoomPets.Room.DayNight;
using Sprindle.Minigames.RoomPets.Room.House;
using Sprindle.Minigames.RoomPets.Room.Interior;
using Sprindle.Minigames.RoomPets.Room.Items;
using Sprindle.Minigames.RoomPets.Room.Panels;
using Sprindle.Minigames.RoomPets.Room.State;
using Sprindle.Minigames.RoomPets.Room.Surfaces;
using Sprindle.Minigames.RoomPets.Shops.CandyShop;
using Sprindle.Scenes.Toolkit.Audio;
using Sprindle.Toolkit.DragDrop.Drag;
using Sprindle.Toolkit.Views;

namespace Sprindle.Scenes.Minigames.RoomPets.Room;

/// <summary>
/// My room: a side view of a house of five rooms, into which the child drags its own things, what it bought and its stickers,
/// repaints and refurnishes each room, and turns the night on.
/// </summary>
public static partial class RoomScreen
{
    public const string Tune = "music/room", Welcome = "room/welcome";

    private const float SideWallWidth = 0.8f;

    /// <summary>
    /// Larger is further back. The rooms' own depths run from 20 to 100, so the sky, city and
    /// ground stay behind them, and the roof lies just in front of the floor paint.
    /// </summary>
    private const float SkyDepth = 900, CityDepth = 850, GroundDepth = 800, FloorDepth = 150, RoofDepth = 140;

    private static readonly Color DaySky = Color.Hex(0x8FD3FF), NightSky = Color.Hex(0x2A2458), Night = Color.Hex(0x1B1640);

    private static readonly Color DayLawn = Color.Hex(0x8ED88A), NightLawn = Color.Hex(0x2E4A4A);

    [Scene(SceneType.MyRoom)]
    public static Node Build()
    {
        var scene = Rig.World("My room");
        var camera = scene.FindNode("Camera")!.Get<Camera>();
        // Half of the visible height, so the camera shows 12 units from top to bottom.
        camera.HalfHeight = House.CameraSize;
        camera.Background = DaySky;

        // Filled by Backdrop with five entries, by each room with its night veil, and by each of
        // the four indoor rooms with a window and a lamp: 5 + 5 + 8 = 18. A part that is not added
        // here does not follow the switch between day and night.
        var activators = new List<INightOrDayTimeActivator>();
        var variants = new List<InteriorVariant>();
        var walls = new List<RoomItemInfo>();
        var panels = new List<InteriorPanel>();
        var controls = new List<Node>();

        var backdrop = Backdrop(camera, activators);
        var house = new Node("House");
        // One floor runs under all the rooms, from x -11 to 99 and from y -6 to -3. Items
        // therefore share a single floor surface, though each room paints its own stretch.
        var floorArea = new PolygonCollider(
            new(House.Left, House.FloorBottom), new(House.Right, House.FloorBottom), new(House.Right, House.FloorTop), new(House.Left, House.FloorTop));
        var floor = House.StaticSurface("Floor", "house/floor", floorArea, SurfaceType.Floor, out var floorInfo);
        house.Add(floor);

        // The order matters: the distance getter below takes these children by index, as low
        // point, floor top and floor bottom.
        var markers = new Node("Depth markers")
        {
            new Node("Side wall low point").At(0, House.SideWallLow),
            new Node("Floor top").At(0, House.FloorTop),
            new Node("Floor bottom").At(0, House.FloorBottom),
        };
        house.Add(markers);

        var borders = new List<RoomBorderItem>();
        var centres = new List<RoomPositionData>();
        foreach (var (index, room) in House.Rooms.Index())
        {
            // Adds the room's activators, variants and wall to the shared lists. The controls keep
            // the order of House.Rooms, on which the interior popup relies.
            house.Add(RoomNode(room, floorInfo, activators, variants, walls, out var panelControls));
            controls.Add(panelControls);
            var centre = new Node($"{room.Name} centre").At(room.Centre, 0);
            house.Add(centre.With(new RoomPositionData(room.Type, centre).As(out var data)));
            centres.Add(data);
            // Walls stand only between neighbours, so five rooms have four.
            if (index + 1 < House.Rooms.Length)
            {
                var border = SideWall(room, House.Rooms[index + 1], out var borderItem);
                house.Add(border);
                borders.Add(borderItem);
            }
        }

        house.Add(Roof());
        var roomBorders = new RoomBorders(borders);
        var depths = new RoomItemDistanceGetter(House.Distances(), roomBorders, markers.Children[0], markers.Children[1], markers.Children[2]);

        var radar = new Node("Radar") { new BoxCollider(6, 4) { QueryLayer = House.RadarLayer }.As(out var radarArea) };
        var ui = Rig.Canvas("Room controls");
        // Handed to ButtonClearance while still empty and filled at the end of this method, once
        // the buttons are on the canvas.
        List<Node> buttons = [];
        // The last argument is the number of world units in one canvas unit: the 12 visible units
        // divided by the canvas height.
        var clearance = new ButtonClearance(ui, buttons, House.RoomWidth, 2 * House.CameraSize / Canvas.Height);
        var placer = new FootingPlacer(depths, clearance);
        // The two makers differ only in the sticker flag, which decides the width, the template
        // type and whether the item may carry others.
        var factory = new RoomItemTemplateFactory(id => RoomItemBuilder.Thing(id, sticker: false), id => RoomItemBuilder.Thing(id, sticker: true));
        var root = new RoomItemNodeRootComponent(walls, floorInfo);
        // Must come after the backdrop and the rooms, which add the activators it is given.
        var dayNight = new RoomDayNightMode(activators);
        var roomState = new RoomStateController(dayNight, camera.Node);
        var interiorState = new InteriorStateComponent(variants);

        var bar = Sidebar(factory, ui, out _);
        var cameraRoom = new RoomDetector(centres, camera.Node);
        // Runs after the room loop because it takes the buttons out of the controls. The button
        // that opens the popup comes back separately, to be pinned with the others below.
        var interior = InteriorPopup(controls, panels, cameraRoom, out _, out var panelController, out var interiorButton);

        // The out variables declared inside this initializer, such as the loader and the camera's
        // alignment, zoom and mover, are used by the rig and the saver that follow, so those two
        // must stay after it.
        scene.Add(
            new Node("Room")
            {
                roomBorders,
                cameraRoom,
                new RoomPositionDetector(centres).As(out var roomPositions),
                depths,
                clearance,
                placer,
                new RoomPlacement(new SurfacePositionFinder(new SurfaceRadar(radarArea)), House.Filter, placer),
                factory,
                new RoomItemLoader(factory).As(out var loader),
                root,
                dayNight,
                roomState,
                interiorState,
                new CameraAlignment(camera.Node) { MovementSpeed = 24 }.As(out var alignment),
                new CameraZoom(camera).As(out var zoom),
                new CameraMover(camera.Node, -1.5f).As(out var cameraMover),
            }.With(radar, backdrop, house, DefaultThings(floorInfo, factory, depths)));
        scene.Add(new Node("Camera rig") { new CameraUIState(alignment, zoom, cameraMover, roomPositions, panelController) });
        // Gets the same root, loader and state objects as the room node, so what it stores and
        // restores is the live state of this scene.
        scene.Add(new Node("Saver") { new RoomStateSaverBehaviour(new RoomContainerPersistence(), root, loader, roomState, interiorState, clearance) });

        ui.With(
            SceneAudio.Music(Tune),
            new SaysWhenShown(Welcome, 0.8f),
            interior,
            bar,
            Trash(),
            new WayBack(SceneType.MyRoom, SceneType.MiniGamesShop).As(out var back),
            Kit.BackButton().OnClick(back.Go),
            Kit.CandyCounter().Pressable(SoundType.Tap).With(new ShopDataContainer(Config.Load<ShopConfig>(RoomThings.ShopName)).As(out var shop))
                .OnClick(shop.OpenShop),
            interiorButton.Pinned(Anchor.BottomLeft, 110, 110),
            Kit.RoundButton(Kit.Picture("emoji/light-bulb", 92), Palette.Sun, sound: SoundType.None).Named("Light switch")
                .Pinned(Anchor.TopRight, -110, -230).With(new NightOrDayTimeChangeActivator().As(out var lightSwitch)).OnClick(lightSwitch.Tap));
        // Looks the buttons up by name, so it must run after they are added to the canvas.
        // Renaming one without changing this list would put a null among the buttons.
        buttons.AddRange(((string[])["Back", "Candy counter", "Paint", "Light switch", "Things"]).Select(name => ui.FindNode(name)!));
        scene.Add(ui);
        return scene;
    }

    /// <summary>
    /// Builds one room about its own middle, so x positions inside count from there while heights
    /// stay in world units. It must add the room's wall to the list before Permanent runs.
    /// </summary>
    private static Node RoomNode(House.Room room, RoomItemInfo floorInfo, List<INightOrDayTimeActivator> activators, List<InteriorVariant> variants, List<RoomItemInfo> walls, out Node panelControls)
    {
        var node = new Node(room.Name).At(room.Centre, 0);
        // The balcony has only a low wall, 0.6 + 3 = 3.6 high, where the other rooms have 5.5 + 3
        // = 8.5.
        var wallHeight = (room.Type == RoomType.Balcony ? 0.6f : House.Ceiling) - House.FloorTop;
        var wallFill = Fill.Rectangle(room.Wall, House.RoomWidth, wallHeight);
        var wallPicture = new Node("Wall paint") { wallFill }.At(0, House.FloorTop + wallHeight / 2).Set(n => n.LocalZ = House.WallDepth(room) + 2);
        // Smaller than the paint, and raised by 0.3 below. Indoors it spans y -2.4 to 5.5, which
        // leaves a strip of 0.6 above the floor where nothing can land on the wall, and 0.6 free
        // at each side.
        var wallArea = new BoxCollider(House.RoomWidth - 1.2f, wallHeight - 0.6f);
        var wall = House.StaticSurface("Wall", $"house/{room.Name}/wall", wallArea, SurfaceType.Wall, out var wallInfo)
            .At(0, House.FloorTop + wallHeight / 2 + 0.3f);
        walls.Add(wallInfo);

        // White until the floor variant paints it, and 3 units high to cover the floor from -6 to
        // -3.
        var floorFill = Fill.Rectangle(Color.White, House.RoomWidth, House.FloorTop - House.FloorBottom);
        var floorPicture = new Node("Floor paint") { floorFill }.At(0, (House.FloorTop + House.FloorBottom) / 2).Set(n => n.LocalZ = FloorDepth);
        // Carries the room's depth, because Interiors.Built gives each piece a LocalZ with that
        // depth already taken off.
        var built = new Node("Built-in").Set(n => n.LocalZ = room.Depth);

        // Each icon node goes both to a variant, which draws its choice there, and to the button
        // that selects the variant.
        var wallIcon = new Node("Icon");
        var floorIcon = new Node("Icon");
        var furnitureIcon = new Node("Icon");
        var wallVariant = Interiors.WallVariant(room, wallFill, wallIcon);
        var floorVariant = Interiors.FloorVariant(room, floorFill, floorIcon);
        var furnitureVariant = Interiors.FurnitureVariant(room, built, furnitureIcon);
        variants.AddRange([wallVariant, floorVariant, furnitureVariant]);
        panelControls = new Node(room.Name)
        {
            VariantButton("Walls", wallIcon, wallVariant),
            VariantButton("Floor", floorIcon, floorVariant),
            VariantButton("Furniture", furnitureIcon, furnitureVariant),
        };

        // Transparent by day. It is 12.5 high around y -0.25, so it reaches half a unit past both
        // the ceiling and the floor's near edge.
        var veil = Fill.Rectangle(Night.WithAlpha(0), House.RoomWidth, House.Ceiling - House.FloorBottom + 1);
        activators.Add(new NightOrDayTimeFader(veil, 0.45f));
        // The veil lies 1 nearer than the room's depth, which is the nearest that DepthAt gives,
        // so it darkens the furniture and the items alike.
        node.With(
            wallPicture, wall, floorPicture, built,
            new Node("Night") { veil }.At(0, (House.Ceiling + House.FloorBottom) / 2).Set(n => n.LocalZ = room.Depth - 1),
            new Node("Variants") { wallVariant, floorVariant, furnitureVariant });

        // The balcony is open, so it has neither a window nor a lamp.
        if (room.Type != RoomType.Balcony)
            node.With(Window(room, activators), CeilingLamp(room, activators));
        // The bathroom's shelf takes the last wall in the list as its parent, which is this room's
        // own only because it was added above. For rooms without such a surface the result is
        // null.
        node.Add(Permanent(room, floorInfo, walls));
        return node;
    }

    /// <summary>The built-in surfaces that stay whichever furniture is shown: the kitchen's worktop, the bathroom's shelf.</summary>
    private static Node? Permanent(House.Room room, RoomItemInfo floorInfo, List<RoomItemInfo> walls) => room.Type switch
    {
        RoomType.Kitchen => House.StaticSurface("Worktop", "house/kitchen/worktop", new BoxCollider(11.4f, 0.5f), SurfaceType.Default, out var worktop)
            .At(-1.6f, -0.25f).Set(_ => worktop.ParentSurface = floorInfo.OwnSurface),
        RoomType.Bathroom => House.StaticSurface("Shelf", "house/bathroom/shelf", new BoxCollider(3.6f, 0.5f), SurfaceType.Default, out var shelf)
            .At(4, 1.75f).Set(_ => shelf.ParentSurface = walls[^1].OwnSurface).With(
                new Node("Board") { new Image(Sprites.Get("room/board")) }.Sized(3.8f, 0.5f).At(0, -0.25f).Set(n => n.LocalZ = House.WallDepth(room) - 1)),
        _ => null,
    };

    /// <summary>
    /// Hangs 1 nearer than the wall paint. The glow starts transparent and sits 0.1 in front of the
    /// window, so it can brighten the picture when its fader acts.
    /// </summary>
    private static Node Window(House.Room room, List<INightOrDayTimeActivator> activators)
    {
        var light = new Image(Sprites.Get("room/window-light")) { Color = Color.White.WithAlpha(0) };
        activators.Add(new NightOrDayTimeFader(light, 1));
        return new Node("Window") { new Image(Sprites.Get("room/window")) }.Sized(5, 5).At(-1, 2.2f).Set(n => n.LocalZ = House.WallDepth(room) + 1)
            .With(new Node("Glow") { light }.Stretched().Set(n => n.LocalZ = -0.1f));
    }

    /// <summary>A lamp under the ceiling, which lights the room at night.</summary>
    private static Node CeilingLamp(House.Room room, List<INightOrDayTimeActivator> activators)
    {
        var glow = new Image(Sprites.Get("room/glow")) { Color = Color.White.WithAlpha(0) };
        activators.Add(new NightOrDayTimeFader(glow, 0.9f));
        // The top of the lamp touches the ceiling: 5.5 - 1.2 + 1.2. At 1.5 nearer than the room's
        // depth, it and its light, 0.1 behind, stay in front of the night veil and are not
        // darkened by it.
        return new Node("Ceiling lamp") { new Image(Sprites.Get("room/ceiling-lamp")) }.Sized(2.4f, 2.4f).At(5, House.Ceiling - 1.2f)
            .Set(n => n.LocalZ = room.Depth - 1.5f)
            .With(new Node("Light") { glow }.Sized(10, 10).At(0, -1.8f).Set(n => n.LocalZ = 0.1f));
    }

    /// <summary>
    /// Makes the wall on the line between two neighbours, and a border item that records both room
    /// types. The bedroom and the bathroom meet at x 22 - 11 = 11.
    /// </summary>
    private static Node SideWall(House.Room left, House.Room right, out RoomBorderItem border)
    {
        var x = right.Centre - House.RoomWidth / 2;
        var height = House.Ceiling - House.SideWallLow;
        // The collider keeps the full width of 0.8 and a height of 5.5 + 4.2 = 9.7 even where only
        // half of the wall is drawn.
        var area = new BoxCollider(SideWallWidth, height) { QueryLayer = House.SurfaceLayer };

        // The wall out to the balcony is the house's outside, drawn on its indoor half only: the balcony, seen whole, shows
        // no strip of the room beside it.
        var outside = right.Type == RoomType.Balcony;
        var drawn = outside ? SideWallWidth / 2 : SideWallWidth;
        // The face moves left by (0.4 - 0.8) / 2 = -0.2 at the balcony, so it ends on the line
        // between the rooms. The depth is that of an item standing at y -4.2 in the left room,
        // less 0.2: things placed lower there are drawn in front of the wall, things placed higher
        // behind it.
        return new Node("Side wall") { area, new RoomBorderItem(left.Type, right.Type).As(out border) }
            .With(new Node("Wall face") { Fill.Rectangle(Color.Hex(0xE9D6C0), drawn, height) }.At((drawn - SideWallWidth) / 2, 0))
            .Tagged(SurfacePositionFinder.SideWallTag).At(x, House.SideWallLow + height / 2)
            .Set(n => n.LocalZ = House.DepthAt(left, House.SideWallLow) - 0.2f);
    }

    /// <summary>Over the rooms indoors, reaching past the house's end wall and no further than the wall to the balcony.</summary>
    private static Node Roof()
    {
        // Runs from -11.4 to 77, where the drawn half of the balcony wall also ends.
        var (left, right) = (House.Left - SideWallWidth / 2, House.Right - House.RoomWidth);
        return new Node("Roof") { Fill.Rectangle(Color.Hex(0xC46A4A), right - left, 1.2f) }
            .At((left + right) / 2, House.Ceiling + 0.6f).Set(n => n.LocalZ = RoofDepth);
    }

    /// <summary>
    /// Makes all that lies behind the house, with what changes between day and night put in the
    /// activators list. The sky and the lawn are 70 wider than the house, 35 at each end, so the
    /// camera can go past the end rooms without showing a gap.
    /// </summary>
    private static Node Backdrop(Camera camera, List<INightOrDayTimeActivator> activators)
    {
        var sky = Fill.Rectangle(DaySky, House.Right - House.Left + 70, 60);
        activators.Add(new SkyColor(sky, DaySky, NightSky));
        // The sun starts at this height and the moon at that of the hiding point, so the scene
        // opens by day. Both points and both bodies share one parent, so their positions compare
        // directly.
        var show = new Node("Show").At(0, 4.6f);
        var hide = new Node("Hide").At(0, -9);
        var sun = Kit.Picture("emoji/sun", 2.6f).Named("Sun").At(4, 4.6f);
        var moon = Kit.Picture("emoji/crescent-moon", 2.2f).Named("Moon").At(-4, -9);
        var sunAndMoon = new SunAndMoonActivator(sun, moon, show, hide);
        activators.Add(sunAndMoon);
        var birds = new Node("Birds") { Kit.Picture("emoji/bird", 1.1f).At(-3, 3.6f), Kit.Picture("emoji/bird", 0.8f).At(-1.4f, 4.3f) };
        activators.Add(new DayTimeObject(birds));
        var city = new Node("City") { new Image(Sprites.Whole("room/city")) }.Sized(60, 12).Set(n => n.LocalZ = CityDepth);
        var cityLights = new Image(Sprites.Whole("room/city-lights")) { Color = Color.White.WithAlpha(0) };
        activators.Add(new NightOrDayTimeFader(cityLights, 1));
        city.Add(new Node("Lights") { cityLights }.Stretched().Set(n => n.LocalZ = -1));
        // Holds the city's height, so the parallax component works on the inner node without the
        // 3.5 being part of that node's own position.
        var cityLayer = new Node("City layer") { city }.At(0, 3.5f);
        var skyNode = new Node("Sky") { sky }.At((House.Left + House.Right) / 2, 6).Set(n => n.LocalZ = SkyDepth);

        // The house stands on a lawn, which the camera shows when it draws back to repaint a room.
        var lawn = Fill.Rectangle(DayLawn, House.Right - House.Left + 70, 30);
        activators.Add(new SkyColor(lawn, DayLawn, NightLawn));
        // The lawn is 30 high and its middle is 15 below the floor's near edge, so its top meets
        // the house at y -6. The shadow lies along that top edge, one step nearer.
        var ground = new Node("Ground") { lawn }.At((House.Left + House.Right) / 2, House.FloorBottom - 15).Set(n => n.LocalZ = GroundDepth).With(
            new Node("Shadow") { Fill.Rectangle(Palette.Ink.WithAlpha(0.14f), House.Right - House.Left, 0.5f) }
                .At(0, 15 - 0.25f).Set(n => n.LocalZ = -1));
        var bodies = new Node("Sun and moon") { sunAndMoon, show, hide }.With(
            sun.With(new SunOrMoonController(sunAndMoon, isSun: true).As(out var sunTap), Image.HitArea()).Pressable(SoundType.Tap).OnClick(sunTap.Tap),
            moon.With(new SunOrMoonController(sunAndMoon, isSun: false).As(out var moonTap)).Pressable(SoundType.Tap).OnClick(moonTap.Tap),
            birds).At(House.CentreOf(RoomType.Balcony), 0).Set(n => n.LocalZ = SkyDepth - 10);

        // Dragging the sky, the walls or the floor scrolls along the house.
        var pan = new Node("Pan") { Image.HitArea(), new DragEvents().As(out var drag) }
            .Sized(House.Right - House.Left + 70, 60).At((House.Left + House.Right) / 2, 0).Set(n => n.LocalZ = SkyDepth + 50);
        var movement = new CameraMovement(camera, House.CameraBounds);
        // The pan area lies 50 behind the sky, the furthest thing of all, so the sun, the moon and
        // the items come before it for the pointer. The movement serves all parts of the drag and
        // is given the camera bounds.
        pan.With(movement, new DragHandler(drag, [movement], [movement], [movement]));
        return new Node("Backdrop") { new ParallaxCity(camera.Node, city, 1.15f) }.With(skyNode, cityLayer, ground, bodies, pan);
    }
}
