/*
 * Drives the room with pointer moves and clicks, then ends the app in different ways and compares
 * the arrangement found afterwards. Arrive buys the lamp and earns a sticker before going in by
 * the menu, TakeOut drags things from the bar, and Arrangement turns the placed things into lines
 * that can be compared between runs. The endings are a plain exit by the menu, a restart in
 * mid-drag or mid-glide, and a copy of the files taken while the app still runs. Two more tests
 * check that small things fit on the table and that nothing lies under a button. Waits matter
 * throughout, since a dropped thing glides to its place.
 */
using Sprindle.Children.Shops;
using Sprindle.Children.Stickers;
using Sprindle.Minigames.RoomPets.Room.Catalog;
using Sprindle.Minigames.RoomPets.Room.DayNight;
using Sprindle.Minigames.RoomPets.Room.Interior;
using Sprindle.Minigames.RoomPets.Room.Items;
using Sprindle.Minigames.RoomPets.Room.State;
using Sprindle.Scenes.Minigames.RoomPets.Room;

namespace Sprindle.Tests.Minigames.RoomPets.Room;

/// <summary>A child arranges the house by pointer, and finds it as it was after every way the app can end.</summary>
public sealed class RoomTests : IDisposable
{
    private const string Chair = "room/chair", Table = "room/small-table", Lamp = "room/table-lamp";

    private readonly Player _app = Player.BeforeAnyScene();

    public void Dispose() => _app.Dispose();

    private static string Sticker => Config.Load<StickersConfig>(StickersConfig.AssetName).StickerIDs[0];

    /// <summary>
    /// In the room a sticker goes by the id of its picture, so this, and not the sticker's own id,
    /// is what TakeOut is given.
    /// </summary>
    private static string StickerPicture => Config.Load<StickersConfig>(StickersConfig.AssetName).GetStickerAsset(Sticker)!.PictureAssetGuid;

    private RoomItemInfo Thing(string id) => _app.Find<RoomItemInfo>(info => info.RoomItemID?.ID == id && !info.IsStatic);

    private RoomItemInfo Floor => _app.Find<RoomItemInfo>(info => info.RoomItemID?.ID == "house/floor");

    private RoomItemInfo Wall(string room) => _app.Find<RoomItemInfo>(info => info.RoomItemID?.ID == $"house/{room}/wall");

    private string Version(string variant) => _app.Find<InteriorVariant>(v => v.ID == variant).CurrentVariantItemID;

    private void Arrive()
    {
        _app.AddChild();
        // The purchase and the sticker come before the room is opened, so that both are in the bar
        // when the tests reach for them.
        var lamp = Config.Load<ShopConfig>(RoomThings.ShopName).Products.Single(product => product.ID == Lamp);
        ShopRepositoryFactory.GetRepository(ShopType.MyRoomShop).Purchase(lamp.ProductItem);
        LocationStickerRepositoryFactory.GetInstance().Save(Sticker, LocationType.Beach, 0);
        _app.Open(SceneType.MainMenu);
        _app.Wait(1);
        _app.Click("menu/room");
        _app.WaitForScene(SceneType.MyRoom);
        _app.WaitUntilRoomIsIn();
    }

    /// <summary>Out of the bar, held over a world point, and let go.</summary>
    private RoomItemInfo TakeOut(string id, Vector2 at, bool letGo = true)
    {
        _app.ShowInBar(id);
        // The house may already hold a thing with this id: the small-table test finds one without
        // taking any out. The new one is therefore told by what was not there before the drag.
        var before = _app.FindAll<RoomItemInfo>(info => info.RoomItemID?.ID == id);
        var entry = _app.Find($"Entry {id}");
        _app.Down(entry);
        _app.Move(entry.Position - new Vector2(1.5f, 0), 0.1);
        _app.Move(at, 0.3);
        _app.Wait(0.2);
        _app.Move(at, 0.1);
        var taken = _app.FindAll<RoomItemInfo>(info => info.RoomItemID?.ID == id).Except(before).Single();
        // With letGo false the pointer stays down and the caller must release it. Otherwise the
        // wait lets the glide end, so that positions read afterwards are final.
        if (letGo)
        {
            _app.Up();
            _app.Wait(0.6);
        }

        return taken;
    }

    /// <summary>Low on a table, below what stands on it.</summary>
    private static Vector2 Legs(RoomItemInfo table) => table.ItemTransform.Position - new Vector2(0, table.ItemTransform.Size.Y / 4);

    /// <summary>Holds a thing so that its footing's bottom edge is at the point.</summary>
    private Vector2 Footed(RoomItemInfo info, Vector2 at) => at + new Vector2(0, info.ItemTransform.Size.Y / 2 - 0.05f);

    private RoomItemInfo LampOnThe(RoomItemInfo table)
    {
        var top = table.OwnSurface!.AreaCollider.Bounds;
        // The lamp is first held 3 above the table, because Footed needs its height and that is
        // known only once it is out of the bar. A lamp 2 high is then held 1 - 0.05 = 0.95 above
        // the middle of the top, which puts its footing there.
        var lamp = TakeOut(Lamp, new(top.Center.X, top.Center.Y + 3), letGo: false);
        _app.Move(Footed(lamp, top.Center), 0.1);
        _app.Up();
        _app.Wait(0.6);
        return lamp;
    }

    [Fact]
    public void The_house_keeps_what_a_child_arranged_and_how_it_painted_by_day_and_night()
    {
        Arrive();
        Assert.Contains("voice/room/welcome", _app.Spoken);
        Assert.Contains("voice/menu/room", _app.Spoken);

        var chair = TakeOut(Chair, new(-2, -3.5f));
        Assert.Same(Floor.OwnSurface, chair.ParentSurface);
        var table = TakeOut(Table, new(4, -3.5f));
        var lamp = LampOnThe(table);
        Assert.Same(table.OwnSurface, lamp.ParentSurface);
        // A larger Z lies farther back, as depth grows toward the floor's far edge. Both messages
        // state what is expected: the lamp comes between the table in front of it and the wardrobe
        // behind.
        Assert.True(lamp.ItemTransform.Z > table.ItemTransform.Z, "What stands on the table is drawn behind its top.");
        var wardrobe = _app.Find<Image>(image => image.Node.Name.StartsWith("room-wardrobe/", StringComparison.Ordinal)).Node;
        Assert.True(lamp.ItemTransform.Z < wardrobe.Z, "What stands on the table is drawn in front of the wardrobe behind the table.");
        var sticker = TakeOut(StickerPicture, new(-6, 2));
        Assert.Same(Wall("bedroom").OwnSurface, sticker.ParentSurface);

        var (tableBefore, lampBefore) = (table.ItemTransform.Position, lamp.ItemTransform.Position);
        _app.Drag(Legs(table), onto: Legs(table) + new Vector2(2, -1.2f));
        _app.Wait(0.6);
        // Compares how far the two moved and not where they ended, since the table may settle
        // somewhere other than where the drag stopped. Equal shifts mean that the table carried
        // the lamp along.
        Assert.Equal(lampBefore - tableBefore, lamp.ItemTransform.Position - table.ItemTransform.Position);
        Assert.Same(table.OwnSurface, lamp.ParentSurface);

        _app.Drag(chair.ItemTransform, onto: "Trash");
        _app.Wait(0.8);
        Assert.True(chair.IsDestroyed);

        _app.Click("Paint");
        _app.Wait(0.6);
        _app.Click("bedroom/Walls");
        _app.Click("bedroom/Furniture");
        _app.Wait(0.3);
        _app.Click("Close interior");
        _app.Click("Light switch");
        _app.Wait(1.5);
        // Taken after the last change and before leaving, so it holds the moved table with its
        // lamp and no longer the chair thrown away.
        var kept = Arrangement();
        var cameraX = Camera.Main.Node.X;
        _app.Click("Back");
        _app.WaitForScene(SceneType.MainMenu);

        _app.Restart();
        _app.OpenRoom();
        Assert.Equal(kept, Arrangement());
        Assert.Equal(cameraX, Camera.Main.Node.X);
        Assert.True(_app.Find<RoomDayNightMode>().NightMode);
        // One click on each took the walls to "stripes" and the furniture to "blue". The paint on
        // the wall is checked as well, because a version could be stored without being shown.
        Assert.Equal(["stripes", "blue"], [Version("bedroom/walls"), Version("bedroom/furniture")]);
        Assert.Equal(Interiors.WallPaints[1].Color, _app.Find<Fill>(fill => fill.Node.Name == "Wall paint" && fill.Node.Parent!.Name == "bedroom").Color);
    }

    [Fact]
    public void A_small_thing_set_on_the_smallest_table_stands_within_its_top()
    {
        _app.AddChild();
        _app.OpenRoom();
        var livingRoom = House.Rooms.Single(room => room.Name == "living-room");
        var top = Thing(Table).OwnSurface!.AreaCollider.Bounds;
        var small = RoomThings.Own.Concat(RoomThings.ForSale).Where(thing =>
            thing.Kind is CatalogType.Foods or CatalogType.Cutleries or CatalogType.BathroomStuff or CatalogType.Books or CatalogType.Electronics);

        // Gathers the names instead of stopping at the first, so that a failure lists all the
        // things that stick out. Only the left and right edges count: a footing from 1 to 3
        // overhangs a top that ends at 2.9.
        var overhanging = new List<string>();
        foreach (var thing in small)
        {
            _app.Furnish(livingRoom, [new RoomStops.Spot(thing.Picture, 0, 0, On: Table)]);
            var footing = Thing(thing.Picture).ItemTransform.Get<RoomItemTemplate>().Footing.FootingCollider.Collider.Bounds;
            if (footing.Min.X < top.Min.X || footing.Max.X > top.Max.X)
                overhanging.Add(thing.Picture);
        }

        Assert.Empty(overhanging);
    }

    [Fact]
    public void No_thing_lies_under_a_button_of_its_room_whether_it_was_dropped_there_or_kept_there_from_before()
    {
        Arrive();
        var bathroom = House.Rooms[1].Centre;
        // The camera goes anywhere along the house, so a drop in the middle of the screen can fall where a button lies once
        // its room is seen whole.
        LookAlong(bathroom - 9);
        // With the camera 9 left of the bathroom's middle, the centre of the screen falls about
        // where the palette lies once that room is framed.
        var table = TakeOut(Table, new(Camera.Main.Node.X, -3.5f));
        var lamp = LampOnThe(table);
        LookAlong(bathroom);
        Assert.Same(Floor.OwnSurface, table.ParentSurface);
        Assert.Same(table.OwnSurface, lamp.ParentSurface);
        AssertClear(table, lamp);

        // What an older arrangement may hold: the table right under the palette, with its lamp.
        table.ItemTransform.X = bathroom - 9.4f;
        // The table was moved directly and not by a drag, so the save is asked for here. The check
        // after it makes sure that the table really starts under the button; without that, finding
        // it clear later would prove nothing.
        _app.Find<RoomStateSaverBehaviour>().Save();
        Assert.True(OverlapsOnScreen(_app.Find("Paint"), table));
        _app.Restart();
        _app.OpenRoom();
        _app.Wait(0.5);
        (table, lamp) = (_app.Find<RoomItemInfo>(info => info.RoomItemID?.ID == Table && MathF.Abs(info.ItemTransform.X - bathroom) < 11), Thing(Lamp));
        // Sliding the table out must bring its lamp along. The table was picked by its nearness to
        // the bathroom, because the id alone could match another one in the house.
        Assert.Same(table.OwnSurface, lamp.ParentSurface);
        AssertClear(table, lamp);

        void AssertClear(params RoomItemInfo[] things)
        {
            foreach (var name in (string[])["Paint", "Things", "Back", "Light switch", "Candy counter"])
                Assert.DoesNotContain(things, thing => OverlapsOnScreen(_app.Find(name), thing));
        }

        // As the thing's room is framed, with the camera on its middle.
        bool OverlapsOnScreen(Node button, RoomItemInfo thing)
        {
            var room = House.Rooms.MinBy(room => MathF.Abs(room.Centre - thing.ItemTransform.X))!.Centre;
            // Shifts the picture as if the camera stood on the room's middle. With the camera at
            // 30 and the room's middle at 22, a thing at 20 moves to 28, so it lies 2 left of the
            // camera as it would lie 2 left of the room's middle.
            var offset = new Vector2(Camera.Main.Node.X - room, Camera.Main.Node.Y);
            var picture = thing.ItemTransform.WorldRect.Moved(offset);
            // Its size when shown: the bar's button shrinks away while the bar is open.
            return picture.Overlaps(Rect.Around(button.WorldRect.Center, button.Size * 2 * House.CameraSize / Canvas.Height));
        }
    }

    /// <summary>Drags the sky until the camera looks at this point of the house; a drag loses its first few pixels.</summary>
    private void LookAlong(float x)
    {
        for (var drags = 0; drags < 3 && MathF.Abs(Camera.Main.Node.X - x) > 0.3f; drags++)
        {
            var from = Camera.Main.ScreenToWorld(new(960, 250));
            // The house follows the pointer, so the camera moves the other way: to get from 10 to
            // 4 the sky is dragged 6 to the right. What a drag loses is made up by the next, three
            // at most.
            _app.Drag(from, onto: from + new Vector2(Camera.Main.Node.X - x, 0), seconds: 0.5);
            _app.Wait(0.3);
        }

        Assert.Equal(x, Camera.Main.Node.X, 0.4f);
    }

    /// <summary>Each thing placed, with what it stands on and where, depth included.</summary>
    private List<string> Arrangement() => Arrangement(_app);

    /// <summary>
    /// Lines are sorted and rounded to two decimals, so neither search order nor tiny float
    /// differences count. The player is a parameter so that a second app can be read in the same
    /// way.
    /// </summary>
    private static List<string> Arrangement(Player app) =>
    [
        .. app.FindAll<RoomItemInfo>(info => !info.IsStatic).Select(info =>
            $"{info.RoomItemID!.ID} on {Owner(app, info.ParentSurface)} at {info.ItemTransform.Position.X:0.00},{info.ItemTransform.Position.Y:0.00},{info.ItemTransform.Z:0.00}")
            .Order(),
    ];

    /// <summary>
    /// Names a surface by the id of the thing that owns it, since a restart makes new surface
    /// objects that cannot be compared with the old ones.
    /// </summary>
    private static string Owner(Player app, object? surface) =>
        app.FindAll<RoomItemInfo>(info => info.OwnSurface == surface).Select(info => info.RoomItemID!.ID).FirstOrDefault() ?? "nothing";

    [Fact]
    public void A_close_in_the_middle_of_a_drag_keeps_the_thing_where_it_was_taken_from_and_one_mid_glide_where_it_was_going()
    {
        Arrive();
        var table = TakeOut(Table, new(4, -3.5f));
        var lamp = LampOnThe(table);
        var kept = Arrangement();

        _app.Down(Legs(table));
        _app.Move(table.ItemTransform.Position + new Vector2(3, 3), 0.3);
        // The pointer is still down here, so the table was never dropped and its place before the
        // drag is the one that counts.
        _app.Restart();
        _app.OpenRoom();
        Assert.Equal(kept, Arrangement());

        var chair = TakeOut(Chair, new(-2, -3.5f), letGo: false);
        _app.Up();
        // Three frames are enough to start the glide but not to finish it, so Target still holds
        // the spot and depth that the restart must keep.
        _app.Step(3);
        var target = chair.Target!.Value;
        _app.Restart();
        _app.OpenRoom();
        var back = Thing(Chair).ItemTransform;
        Assert.Equal(target, new Vector3(back.Position, back.Z));
    }

    [Fact]
    public void What_is_on_disk_a_second_after_a_drop_is_the_whole_arrangement()
    {
        Arrive();
        LampOnThe(TakeOut(Table, new(4, -3.5f)));
        _app.Click("Light switch");
        _app.Wait(1);
        var kept = Arrangement();
        // Pushes out writes that are still waiting, so the copy holds all that was saved up to now
        // but nothing from an exit.
        FileStore.Current.Flush();

        // What a kill leaves: the files as they are now, with nothing saved at the end.
        var disk = Directory.CreateTempSubdirectory("sprindle-killed-").FullName;
        try
        {
            CopyFolder(_app.DataFolder, disk);
            // Declared inside the try so that this second app is disposed before the finally block
            // deletes the folder it runs on.
            using var after = Player.InApp(dataFolder: disk);
            after.OpenRoom();
            Assert.Equal(kept, Arrangement(after));
            Assert.True(after.Find<RoomDayNightMode>().NightMode);
        }
        finally
        {
            Directory.Delete(disk, recursive: true);
        }
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
