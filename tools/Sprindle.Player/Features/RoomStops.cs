using Sprindle.Children.Shops;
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
        var factory = app.Find<RoomItemTemplateFactory>();
        var (onFloor, onWall) = (0, 0);
        foreach (var thing in things)
        {
            var hangs = thing.Kind is Sprindle.Minigames.RoomPets.Room.Catalog.CatalogType.WallPaintings or Sprindle.Minigames.RoomPets.Room.Catalog.CatalogType.Mirrors;
            var (row, place) = (onFloor % 2, onFloor / 2);
            var at = hangs
                ? new Vector2(room.Centre - 6 + 4 * (onWall++ % 4), 2)
                : new Vector2(room.Centre - 6.8f + 1.7f * row + 3.4f * (place % 5), row == 0 ? -3.9f : -5.3f);
            if (!hangs)
                onFloor++;
            var item = factory.Create(new DefaultRoomItemID(thing.Picture), null);
            app.WaitUntil(() => item.IsLoaded);
            item.Node.Position = FootingPlacer.AdjustPlacePosition(item.FootingOf().FootingCollider, item.Node, at);
            app.Step();
            if (!item.Node.Get<RoomItemPlacer>().Place())
                throw new InvalidOperationException($"{thing.Picture}, let go at {at}, found nowhere to land.");
        }

        app.Wait(0.4);
    }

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
            var all = RoomThings.Own.Concat(RoomThings.ForSale).ToList();
            foreach (var (room, share) in House.Rooms.Zip(all.Chunk(10)))
            {
                app.Furnish(room, share);
                app.LookAt(room);
                tour.Shot(app, room.Name);
            }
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
