/*
 * Opens the house on records written by hand and compares what comes back with what a first visit
 * showed. The records lie as text files under MyRoomV2 in the player's data folder and are
 * replaced only while no run is going, between one run and the next. The last test leaves the
 * files alone and follows purchases from the shop's repository into the sidebar.
 */
using Sprindle.Children.Shops;
using Sprindle.Minigames.RoomPets.Room.DayNight;
using Sprindle.Minigames.RoomPets.Room.Interior;
using Sprindle.Minigames.RoomPets.Room.Sidebar;
using Sprindle.Minigames.RoomPets.Room.State;
using Sprindle.Scenes.Minigames.RoomPets.Room;

namespace Sprindle.Tests.Minigames.RoomPets.Room;

/// <summary>The house's three records: what a damaged one gives, and what a bad part of a good one costs.</summary>
public sealed class RoomRecordsTests : IDisposable
{
    private readonly Player _app = Player.BeforeAnyScene();

    public void Dispose() => _app.Dispose();

    private string Record(string name) => Path.Combine(_app.DataFolder, "MyRoomV2", $"{name}.txt");

    /// <summary>
    /// Sorted, so that two runs compare equal whatever order the scene is searched in; the static
    /// parts of the house are left out.
    /// </summary>
    private List<string> Things() =>
        [.. _app.FindAll<RoomItemInfo>(info => !info.IsStatic).Select(info => info.RoomItemID!.ID).Order()];

    private List<string> FirstVisit()
    {
        _app.AddChild();
        _app.OpenRoom();
        return Things();
    }

    /// <summary>
    /// The damage ranges from text cut off halfway, through a type number of 7 and a $type naming a
    /// framework file class, to a word in place of a number and a list in place of an object. The
    /// outcome must be the same for them all.
    /// </summary>
    [Theory]
    [InlineData("Room item state", "{\"Children\": [")]
    [InlineData("Room item state", "{\"Children\": [{\"Property\": {\"$type\": \"Sprindle.Games.MiniGames.MyRoom3D.RoomItemState.NodeSystem.SerializedProperty, Sprindle\", \"ID\": {\"ID\": \"house/floor\", \"RoomItemType\": 7}}}]}")]
    [InlineData("Room item state", "{\"Children\": [{\"Property\": {\"$type\": \"System.IO.FileInfo, System.IO.FileSystem\", \"ID\": {\"ID\": \"x\"}}}]}")]
    [InlineData("Room state", "{\"CameraPositionX\": \"far\"}")]
    [InlineData("InteriorState", "[1, 2]")]
    public void A_damaged_record_is_set_aside_and_the_house_opens_as_authored(string record, string damage)
    {
        var authored = FirstVisit();
        var versions = _app.FindAll<InteriorVariant>().Select(variant => variant.CurrentVariantItemID).ToList();
        // Switches to night, so that the later check can tell a room state that was read from one
        // that fell back.
        _app.Click("Light switch");
        _app.Wait(1);

        _app.ExpectError("unreadable");
        // The damage goes in between the runs, because a save at the end of the first would write
        // over it.
        _app.Restart(meanwhile: () => File.WriteAllText(Record(record), damage));
        _app.OpenRoom();

        Assert.Equal(authored, Things());
        Assert.Equal(versions, _app.FindAll<InteriorVariant>().Select(variant => variant.CurrentVariantItemID));
        // This says something only for the room state, whose loss puts the camera back at 0; in
        // the other cases the value is compared with itself. Night mode, next, must survive damage
        // to either of the other records.
        Assert.Equal(record == "Room state" ? 0 : Camera.Main.Node.X, Camera.Main.Node.X);
        Assert.Equal(record != "Room state", _app.Find<RoomDayNightMode>().NightMode);
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(Record(record))!, $"{record}.txt.unreadable-*"));
    }

    [Fact]
    public void A_node_that_cannot_be_put_back_costs_only_itself_and_what_stood_on_it()
    {
        FirstVisit();
        _app.Quit();
        var good = Node("emoji/potted-plant", 1, 84, -4.6f);
        var kinds = Node("room/chair", 0, 60, -4.6f);
        // The books' own record is like the plant's, but they stand on a wall that cannot be put
        // back, so they go with it. The chair is lost alone: the floor under it and the plant
        // beside it stay.
        var gone = $"{{\"Children\": [{Node("emoji/books", 1, 61, -4)}], \"Property\": {Property("house/attic/wall", 2, 0, 0)}}}";
        File.WriteAllText(Record("Room item state"),
            $"{{\"Children\": [{gone}, {{\"Children\": [{kinds}, {good}], \"Property\": {Property("house/floor", 2, 0, 0)}}}]}}");
        // One bad entry must not spoil its neighbour: the walls keep "plain" because "polka" is
        // not taken, while the floor still becomes "tiles".
        File.WriteAllText(Record("InteriorState"), "{\"_data\": {\"kitchen/walls\": \"polka\", \"kitchen/floor\": \"tiles\"}}");

        _app.Restart();
        _app.OpenRoom();

        Assert.Equal(["emoji/potted-plant"], Things());
        Assert.Equal(new Vector2(84, -4.6f), _app.Find<RoomItemInfo>(info => !info.IsStatic).ItemTransform.Position);
        Assert.Equal(["plain", "tiles"], [Version("kitchen/walls"), Version("kitchen/floor")]);
    }

    private string Version(string variant) => _app.Find<InteriorVariant>(v => v.ID == variant).CurrentVariantItemID;

    private static string Node(string id, int type, float x, float y) => $"{{\"Children\": [], \"Property\": {Property(id, type, x, y)}}}";

    private static string Property(string id, int type, float x, float y) =>
        $"{{\"$type\": \"Sprindle.Games.MiniGames.MyRoom3D.RoomItemState.NodeSystem.SerializedProperty, Sprindle\", \"Position\": {{\"x\": {x}, \"y\": {y}, \"z\": 81}}, \"ID\": {{\"ID\": \"{id}\", \"RoomItemType\": {type}}}}}";

    [Fact]
    public void The_bar_shows_the_own_things_then_what_was_bought_in_that_order_and_leaves_out_a_picture_that_is_missing()
    {
        _app.AddChild();
        var shop = ShopRepositoryFactory.GetRepository(ShopType.MyRoomShop);
        // The purchase without a picture sits between two good ones, so the bar must skip it, log
        // it and carry on to the teapot.
        shop.Purchase(new("emoji/robot", "room/robot", 60));
        shop.Purchase(new("pictures/gone", "room/gone", 20));
        shop.Purchase(new("emoji/teapot", "room/teapot", 40));

        _app.OpenRoom();

        var bar = _app.FindAll<SidebarItem>().Select(entry => entry.Model.ID.ID).ToList();
        Assert.Equal([.. RoomThings.InBarOrder(RoomThings.Own).Select(thing => thing.Picture), "emoji/robot", "emoji/teapot"], bar);
        Assert.Contains(_app.Log, entry => entry.Message.Contains("pictures/gone"));
    }
}
