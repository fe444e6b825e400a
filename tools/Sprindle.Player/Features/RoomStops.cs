using Sprindle.Children.Shops;
using Sprindle.Minigames.RoomPets.Room.Catalog;
using Sprindle.Minigames.RoomPets.Room.DayNight;
using Sprindle.Minigames.RoomPets.Room.Items;
using Sprindle.Minigames.RoomPets.Room.Sidebar;
using Sprindle.Minigames.RoomPets.Room.State;
using Sprindle.Minigames.RoomPets.Room.Surfaces;
using Sprindle.Scenes.Minigames.RoomPets.Room;

namespace Sprindle.Playing.Features;

public static class RoomStops
{
    /// <summary>Opens the house and waits until its arrangement is back and its bar is filled.</summary>
    public static void OpenRoom(this Player app)
    {
        app.Open(SceneType.MyRoom);
        app.WaitUntilRoomIsIn();
    }

    /// <summary>Opens the side bar and scrolls it until the thing's picture is in reach.</summary>
    public static void ShowInBar(this Player app, string id)
    {
        if (!app.Find<PanelMover>().IsOpen)
            app.Click("Things");
        app.Wait(0.5);
        for (var turns = 0; turns < 20 && !app.CanReach($"Entry {id}"); turns++)
            app.Wheel("Bar scroll", turns < 10 ? -1 : 1);
        app.Wait(0.3);
    }

    public static void WaitUntilRoomIsIn(this Player app)
    {
        app.WaitUntil(() => app.Has<SidebarContent>(bar => bar.IsFilled) && app.Has<RoomStateSaverBehaviour>(saver => saver.IsRestored));
        app.Wait(1);
    }

    /// <summary>
    /// Drops things onto the floor of a room, in two staggered rows clear of the screen's buttons, and on its wall above them,
    /// as a child's drop lands them: each is let go with its foot on its spot, so that a tall thing stands on the floor too.
    /// </summary>
    public static void Furnish(this Player app, House.Room room, IEnumerable<RoomThings.Thing> things)
    {
        var (onFloor, onWall) = (0, 0);
        foreach (var thing in things)
        {
            var hangs = Hangs(thing.Picture);
            var (row, place) = (onFloor % 2, onFloor / 2);
            var at = hangs
                ? new Vector2(room.Centre - 6 + 4 * (onWall++ % 4), 2)
                : new Vector2(room.Centre - 6.8f + 1.7f * row + 3.4f * (place % 5), row == 0 ? -3.9f : -5.3f);
            if (!hangs)
                onFloor++;
            app.Drop(thing.Picture, at);
        }

        app.Wait(0.4);
    }

    /// <summary>
    /// Sets things out in a room on their spots, in order, and stops if one lands anywhere else than its spot says: on the
    /// wall for a picture or a mirror, on the top it is set on, or else on the floor, and where it was let go, not slid
    /// along from under a button.
    /// </summary>
    public static void Furnish(this Player app, House.Room room, IEnumerable<Spot> spots)
    {
        foreach (var spot in spots)
        {
            var under = spot.On is { } on ? Carrier(on) : null;
            var at = new Vector2(room.Centre, 0) + new Vector2(spot.X, spot.Y);
            if (under?.OwnSurface is { } top)
                at = top.AreaCollider.Bounds.Center + new Vector2(spot.X, 0);
            var info = app.Drop(spot.Picture, at);
            var letGo = info.ItemTransform.X;
            app.Wait(0.3);
            if (under is null && MathF.Abs(info.ItemTransform.X - letGo) > 0.01f)
                throw new InvalidOperationException($"{spot.Picture}, set at {at} in the {room.Name}, slid clear of a button.");
            var surface = info.ParentSurface;
            var expected = under is not null ? surface == under.OwnSurface
                : spot.Hung || Hangs(spot.Picture) ? surface?.SurfaceType == SurfaceType.Wall
                : surface?.SurfaceType == SurfaceType.Floor;
            if (!expected)
                throw new InvalidOperationException(
                    $"{spot.Picture}, set at {at} in the {room.Name}, landed on {(surface as Component)?.Node.Name ?? "nothing"} at {info.ItemTransform.Position}.");
        }

        app.Wait(0.4);

        // The thing of that picture or identity nearest the middle of the room: one set out before, or a room's own top.
        RoomItemInfo Carrier(string id) =>
            app.FindAll<RoomItemInfo>(info => info.RoomItemID?.ID == id && info.OwnSurface is not null)
                .MinBy(info => MathF.Abs(info.ItemTransform.X - room.Centre))
            ?? throw new InvalidOperationException($"The {room.Name} has no {id} to set things on.");
    }

    /// <summary>Lets go of a new thing with its foot at a point, as a drop from the bar does.</summary>
    private static RoomItemInfo Drop(this Player app, string picture, Vector2 at)
    {
        var item = app.Find<RoomItemTemplateFactory>().Create(new DefaultRoomItemID(picture), null);
        app.WaitUntil(() => item.IsLoaded);
        item.Node.Position = FootingPlacer.AdjustPlacePosition(item.FootingOf().FootingCollider, item.Node, at);
        app.Step();
        if (!item.Node.Get<RoomItemPlacer>().Place())
            throw new InvalidOperationException($"{picture}, let go at {at}, found nowhere to land.");
        return item.Info;
    }

    private static bool Hangs(string picture) =>
        RoomThings.Own.Concat(RoomThings.ForSale).First(thing => thing.Picture == picture).Kind is CatalogType.WallPaintings or CatalogType.Mirrors;

    /// <summary>
    /// Where the tour sets a thing: its foot's place from the middle of its room, or from the middle of a top it stands on;
    /// a thing that is no picture or mirror may be hung on the wall too.
    /// </summary>
    public sealed record Spot(string Picture, float X, float Y, string? On = null, bool Hung = false);

    /// <summary>
    /// Where the tour sets out every thing that the first visit has not (a rug and a teddy in the bedroom, a table in the
    /// living room, a plant on the balcony): each in a room it belongs in, low ones in front, tall ones at the back where
    /// they stand clear, small ones on the tops, and nothing under a button or past the screen's edge.
    /// </summary>
    private static readonly (string Room, Spot[] Spots)[] Furnished =
    [
        ("bedroom",
        [
            new("emoji/framed-picture", -6, 1.2f),
            new("room/floor-lamp", 0.3f, -4.6f),
            new("room/drawers", 6.4f, -4),
            new("room/table-lamp", 0, 0, On: "room/drawers"),
            new("room/toy-box", -3.3f, -5.6f),
            new("emoji/books", 0, 0, On: "room/toy-box"),
            new("emoji/rocket", -6.5f, -5.6f),
            new("emoji/robot", 3.3f, -3.4f),
        ]),
        ("bathroom",
        [
            new("emoji/mirror", -8, 0.8f),
            new("emoji/sunrise", -5, 0.8f),
            new("emoji/toothbrush", -0.3f, 0, On: "house/bathroom/shelf"),
            new("emoji/cactus", -9.2f, -3.2f),
            new("room/round-rug", -3.7f, -5.7f),
            new("emoji/soap", -0.7f, -5.6f),
            new("emoji/lotion-bottle", 2.3f, -5.6f),
            new("emoji/basket", 5.3f, -5.6f),
            new("emoji/racing-car", 8.3f, -5.6f),
            new("room/stool", 1.1f, -3.5f),
        ]),
        ("kitchen",
        [
            new("emoji/teapot", -3.8f, 0, On: "house/kitchen/worktop"),
            new("emoji/fork-and-knife-with-plate", 0, 0, On: "house/kitchen/worktop"),
            new("emoji/red-apple", 1.5f, 0, On: "house/kitchen/worktop"),
            new("room/round-table", -0.3f, -4.6f),
            new("emoji/birthday-cake", 0, 0, On: "room/round-table"),
            new("room/chair", -3.6f, -5.4f),
            new("room/shelf", 5.8f, -4.5f),
            new("emoji/tulip", 0, 0, On: "room/shelf"),
            new("emoji/broom", -6.6f, -5.6f),
            new("emoji/bucket", 2.7f, -5.6f),
        ]),
        ("living-room",
        [
            new("emoji/milky-way", -6, 0.8f),
            new("room/standing-lamp", 2.2f, -3.2f),
            new("room/desk", -5.4f, -5.5f),
            new("emoji/laptop", 0, 0, On: "room/desk"),
            new("room/chest", -2, -5.6f),
            new("emoji/mantelpiece-clock", 0, 0, On: "room/chest"),
            new("room/long-shelf", 5.6f, -5.6f),
            new("emoji/television", 0, 0, On: "room/long-shelf"),
            new("room/armchair", 8.9f, -5.6f),
        ]),
        ("balcony",
        [
            new("emoji/kite", -4.5f, -1.9f, Hung: true),
            new("emoji/sunflower", 0.6f, -3.3f),
            new("emoji/open-book", -6.1f, -5.6f),
            new("emoji/notebook-with-decorative-cover", -3.1f, -5.6f),
            new("emoji/guitar", 3, -5.6f),
            new("room/small-table", 6.2f, -5.3f),
            new("emoji/radio", 0, 0, On: "room/small-table"),
            new("emoji/soccer-ball", 9, -5.6f),
        ]),
    ];

    /// <summary>The house with sixty things in it, twelve a room.</summary>
    public static void OpenFurnished(Player app)
    {
        app.AddChild();
        app.OpenRoom();
        var all = RoomThings.Own.Concat(RoomThings.ForSale).ToList();
        foreach (var (index, room) in House.Rooms.Index())
            app.Furnish(room, Enumerable.Range(index * 12, 12).Select(i => all[i % all.Count]));
    }

    /// <summary>Drags the house along from one end to the other and back, and moves a thing.</summary>
    public static void WalkAlong(Player app)
    {
        for (var step = 0; step < 8; step++)
        {
            var from = Camera.Main.ScreenToWorld(new(1300, 300));
            app.Drag(from, onto: from + new Vector2(step < 4 ? -9 : 9, 0), seconds: 0.5);
        }

        var thing = app.FindAll<RoomItemInfo>(info => !info.IsStatic).MinBy(info => MathF.Abs(info.ItemTransform.X - Camera.Main.Node.X))!;
        app.Drag(thing.ItemTransform, onto: thing.ItemTransform.Position + new Vector2(2, 0), seconds: 0.5);
        app.Wait(0.5);
    }

    public static void LookAt(this Player app, House.Room room)
    {
        Camera.Main.Node.X = room.Centre;
        app.Wait(0.5);
    }

    [TourStop("room")]
    private static IEnumerable<Stop> Room() =>
    [
        new("first-visit", tour =>
        {
            using var app = Player.BeforeAnyScene();
            app.AddChild();
            app.OpenRoom();
            tour.Shot(app);
            app.Click("Things");
            app.Wait(0.8);
            tour.Shot(app, "bar");
        }),
        new("by-day-and-night", tour =>
        {
            using var app = Player.BeforeAnyScene();
            app.AddChild();
            app.OpenRoom();
            foreach (var room in House.Rooms)
            {
                app.LookAt(room);
                tour.Shot(app, $"{room.Name} day");
                app.Find<RoomDayNightMode>().SetNightMode();
                app.Step();
                tour.Shot(app, $"{room.Name} night");
                app.Find<RoomDayNightMode>().SetDayMode();
            }
        }),
        new("versions", tour =>
        {
            using var app = Player.BeforeAnyScene();
            app.AddChild();
            app.OpenRoom();
            app.Click("Paint");
            app.Wait(0.6);
            foreach (var (index, room) in House.Rooms.Index())
            {
                for (var version = 0; version < Interiors.WallPaints.Length; version++)
                {
                    tour.Shot(app, $"{room.Name} {version}");
                    foreach (var part in new[] { "Walls", "Floor", "Furniture" })
                        app.Click($"{room.Name}/{part}");
                    app.Wait(0.6);
                }

                if (index + 1 < House.Rooms.Length)
                    app.Click("Next room");
                app.Wait(1.5);
            }
        }),
        new("things", tour =>
        {
            using var app = Player.BeforeAnyScene();
            app.AddChild();
            app.OpenRoom();
            foreach (var (name, spots) in Furnished)
            {
                var room = House.Rooms.Single(room => room.Name == name);
                app.Furnish(room, spots);
                app.LookAt(room);
                tour.Shot(app, room.Name);
            }

            var shown = app.FindAll<RoomItemInfo>(info => !info.IsStatic).Select(info => info.RoomItemID!.ID).ToHashSet();
            var unset = RoomThings.Own.Concat(RoomThings.ForSale).Select(thing => thing.Picture).Where(picture => !shown.Contains(picture)).ToList();
            if (unset.Count > 0)
                throw new InvalidOperationException($"Give these a spot in a furnished room: {string.Join(", ", unset)}.");
        }),
        new("older room", tour =>
        {
            using var app = Player.BeforeAnyScene();
            app.OpenAlbum(AlbumStops.AllStickers.Take(6));
            var shop = ShopRepositoryFactory.GetRepository(ShopType.MyRoomShop);
            foreach (var product in RoomThings.ForSale.Take(4))
                shop.Purchase(new(product.Id, product.Term, product.Price, product.Term));
            app.Click("stickers/stick-them-up");
            app.WaitForScene(SceneType.StickerRoom);
            app.Wait(1);
            foreach (var style in new[] { "Default", "Brick", "City" })
            {
                app.Click($"Style {style}");
                app.Wait(0.5);
                tour.Shot(app, style);
            }
        }),
        new("placement", tour =>
        {
            using var app = Player.Showing(PlacementBench);
            foreach (var box in app.FindAll<TestBox>())
                Draw(box);
            app.Step();
            tour.Shot(app);
        }),
    ];

    /// <summary>Test boxes beside, over and across a floor's edges, each with how the alignment moves it.</summary>
    private static Node PlacementBench()
    {
        var floor = new PolygonCollider(new(-8, -4), new(8, -4), new(6, 0), new(-6, 0));
        var bench = new Node("Placement") { new Node("Floor") { floor, new Fill(Color.Hex(0xE8D5B5), floor.Points) } };
        foreach (var (x, y) in new (float, float)[] { (-9, -2), (0, -5), (7.5f, -1), (-3, -2), (5, 0.4f), (0, 1.5f) })
        {
            var box = new BoxCollider(3, 0.6f);
            bench.Add(new Node("Test box") { box, Fill.Rectangle(Palette.Sky.WithAlpha(0.6f), 3, 0.6f), new TestBox(box, floor) }.At(x, y));
        }

        return bench;
    }

    private static void Draw(TestBox box)
    {
        var (strokes, dots, _) = box.Trace();
        var drawing = new Node("Trace").Set(node => node.LocalZ = -1);
        foreach (var stroke in strokes)
            drawing.Add(new Node("Stroke") { new Line(0.06f, stroke.Points) { IsInWorld = true, Color = stroke.Color } });
        foreach (var dot in dots)
            drawing.Add(new Node("Dot") { new Box(dot.Color, Box.Round) }.Sized(dot.Radius * 2).Set(node => node.Position = dot.Centre));
        box.Node.Parent!.Add(drawing);
    }
}
