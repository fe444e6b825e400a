/*
 * Moves a bought desk and the Brick background's hero in the sticker room, restarts and checks
 * that both are where they were left. Open goes in by the album's button and waits until the room
 * reports itself filled, because its things can be found only then. It runs once before and once
 * after the restart, so both visits take the same way in.
 */
using Sprindle.Children.Shops;
using Sprindle.Children.Stickers;
using Sprindle.Minigames.RoomPets.MyRoom;
using Sprindle.Scenes.Minigames.RoomPets.Room;

namespace Sprindle.Tests.Minigames.RoomPets.Room;

/// <summary>The older room, opened from the album: its things and each background's hero stay where the child left them.</summary>
public sealed class StickerRoomTests : IDisposable
{
    private readonly Player _app = Player.BeforeAnyScene();

    public void Dispose() => _app.Dispose();

    private void Open()
    {
        _app.Open(SceneType.Candy);
        _app.Wait(1);
        _app.Click("stickers/stick-them-up");
        _app.WaitForScene(SceneType.StickerRoom);
        _app.WaitUntil(() => _app.Find<MyRoomPreperation>().IsFilled);
        _app.Wait(0.5);
    }

    private Node Item(string picture) => _app.Find($"Item {picture}");

    [Fact]
    public void A_bought_thing_and_the_hero_keep_their_places_on_their_backgrounds_after_a_restart()
    {
        var desk = RoomThings.ForSale.Single(thing => thing.Id == "room/desk");
        _app.AddChild();
        // Two stickers are saved, under places 0 and 1 of the beach, which is where the count of 2
        // below comes from.
        foreach (var (index, sticker) in Config.Load<StickersConfig>(StickersConfig.AssetName).StickerIDs.Take(2).Index())
            LocationStickerRepositoryFactory.GetInstance().Save(sticker, LocationType.Beach, index);
        ShopRepositoryFactory.GetRepository(ShopType.MyRoomShop).Purchase(new(desk.Id, desk.Term, desk.Price, desk.Term));
        Open();
        Assert.Contains("voice/room/stick-welcome", _app.Spoken);
        Assert.Equal(2, _app.Find<MyRoomPreperation>().Stickers.Count);

        _app.Click("Style Brick");
        _app.Down(Item(desk.Picture));
        _app.Wait(0.4);
        _app.Move(new Vector2(-3, -2), 0.4);
        _app.Up();
        _app.Wait(0.3);
        var hero = _app.Find<DragAndDropHero>(hero => hero.Background == RoomType.Brick);
        _app.Drag(hero, onto: hero.Node.Position + new Vector2(-4, 0));
        var (deskAt, heroAt) = (Item(desk.Picture).Position, hero.Node.LocalPosition);
        // A hero left alone has a local position of zero, so this makes sure that the drag moved
        // it; otherwise the check after the restart would pass with nothing kept.
        Assert.NotEqual(default, heroAt);

        _app.Restart();
        Open();

        Assert.Equal("room/old-brick", _app.Find<MyRoomPreperation>().CurrentBackground.Name);
        Assert.Equal(deskAt, Item(desk.Picture).Position, (a, b) => Vector2.Distance(a, b) < 0.01f);
        Assert.Equal(heroAt, _app.Find<DragAndDropHero>(hero => hero.Background == RoomType.Brick).Node.LocalPosition);
        // The City hero is looked for among inactive nodes too, since Brick is the background on
        // show. Its zero proves that the move was stored for one background and not for them all.
        Assert.Equal(Vector2.Zero, _app.Run.Stage.FindAll<DragAndDropHero>(includeInactive: true).Single(hero => hero.Background == RoomType.City).Node.LocalPosition);
    }
}
