/*
 * Plays the aquarium through Player: carrying fish between the shelf and the tank, feeding them,
 * choosing a tank, zooming, and moving between scenes. Most tests add a child, set any saved
 * state, open the scene and then wait for its animations before asserting. FishTank holds which
 * fish swim, by their index in MiniGameShops.Fish, while the scene shows them as children of the
 * tank canvas. Tests that need fish in the water or a chosen tank therefore store that before the
 * scene opens.
 */
using Sprindle.Children.Shops;
using Sprindle.Minigames.RoomPets.Aquarium;
using Sprindle.Minigames.RoomPets.Common;
using Sprindle.Playing.Features;
using Sprindle.Playing.Servers;
using Sprindle.Scenes.Minigames.RoomPets;
using Sprindle.Scenes.Minigames.RoomPets.Aquarium;
using Sprindle.Scenes.Minigames.RoomPets.Shops;

namespace Sprindle.Tests.Minigames.RoomPets;

public sealed class AquariumTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case gets its own
    /// player, and Dispose ends it.
    /// </summary>
    private readonly Player _app = Player.BeforeAnyScene();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// An item knows its fish by index, so the id is first turned into its place in the shop's
    /// list. Look the item up again after a restart, since the earlier object belongs to the scene
    /// that is gone.
    /// </summary>
    private FishItemRenderer Item(string id) => _app.Find<AquariumPreparation>().Items
        .First(item => item.Dragger.FishId == Array.FindIndex(MiniGameShops.Fish, fish => fish.Id == id));

    /// <summary>
    /// The tank keeps a node even for a fish that isn't in the water, so finding one proves
    /// nothing; callers check IsActive.
    /// </summary>
    private Node Swimming(string id) => _app.Find("Tank canvas").Children.First(fish => fish.Name == id);

    private void OpenWithNothingBought()
    {
        _app.AddChild();
        _app.Open(SceneType.Aquarium);
        _app.Wait(1);
    }

    /// <summary>
    /// The 0.4 s hold before moving is what picks the fish up, as a plain click leaves it at home.
    /// The last wait gives it time to settle in the water or travel back.
    /// </summary>
    private void Carry(FishItemRenderer item, Vector2 to)
    {
        _app.Down(item.Dragger);
        _app.Wait(0.4);
        _app.Move(to, 0.4);
        _app.Up();
        _app.Wait(0.7);
    }

    [Fact]
    public void A_fish_held_and_carried_into_the_water_swims_there_after_a_restart_and_one_let_go_outside_comes_home()
    {
        OpenWithNothingBought();
        Assert.Contains("voice/aquarium/hello", _app.Spoken);
        Assert.Contains("music/aquarium", _app.Heard);
        Assert.Equal(["goldfish", "clownfish"], _app.Find<AquariumPreparation>().Items
            .Select(item => MiniGameShops.Fish[item.Dragger.FishId].Id));
        Assert.DoesNotContain(_app.Find("Tank canvas").Children, node => node.IsActive && node.Name == "goldfish");

        _app.Click("Open");
        _app.Wait(0.6);
        var goldfish = Item("goldfish");
        _app.Click(goldfish.Dragger);
        _app.Wait(0.7);
        Assert.True(goldfish.Dragger.IsHome);
        Carry(goldfish, new Vector2(-1, 0));
        Assert.True(Swimming("goldfish").IsActive);
        Assert.True(FishTank.IsSwimming(0));
        // The dragger now rides on the swimming fish, which is how the same item can be picked up
        // from the water further down.
        Assert.True(goldfish.Dragger.Node.IsUnder(Swimming("goldfish")));

        // 2.3 is just past the right edge of the glass, which lies at 2.2, so the fish must go
        // home.
        Carry(Item("clownfish"), new Vector2(2.3f, 0));
        Assert.True(Item("clownfish").Dragger.IsHome);
        Assert.False(Swimming("clownfish").IsActive);

        // Swimming has to be read back from what was saved, since nothing in the new scene puts
        // the goldfish into the water.
        _app.Restart();
        _app.Open(SceneType.Aquarium);
        _app.Wait(1);
        Assert.True(Swimming("goldfish").IsActive);
        Assert.True(Item("goldfish").Dragger.Node.IsUnder(Swimming("goldfish")));

        _app.Click("Open");
        _app.Wait(0.6);
        Carry(Item("goldfish"), new Vector2(7, -3));
        Assert.False(Swimming("goldfish").IsActive);
        Assert.False(FishTank.IsSwimming(0));
        Assert.True(Item("goldfish").Dragger.IsHome);
    }

    /// <summary>
    /// The edges themselves count as outside: x must lie between -5.3 and 2.2, and y between -2.2
    /// and 1.5. So -5.29 is in and -5.3 is out.
    /// </summary>
    [Theory]
    [InlineData(-5.29f, 0, true)]
    [InlineData(-5.3f, 0, false)]
    [InlineData(2.2f, 0, false)]
    [InlineData(0, -2.2f, false)]
    [InlineData(0, 1.49f, true)]
    [InlineData(0, 1.5f, false)]
    public void Only_a_fish_let_go_strictly_inside_the_glass_is_in_the_tank(float x, float y, bool isIn) =>
        Assert.Equal(isIn, FishTank.Holds(new(x, y)));

    [Fact]
    public void Every_place_a_fish_swims_to_lies_inside_the_tank_where_a_tap_can_find_it()
    {
        OpenWithNothingBought();
        var tank = _app.Find("Tank canvas");
        // Children without a FishMotion give null here, and OfType drops them.
        foreach (var lane in tank.Children.Select(node => node.Find<FishMotion>()?.Lane).OfType<FishLane>())
        {
            // A fish can go past either end of its lane by Reach, so the furthest points are
            // tested and not the lane's ends. Lanes are in the tank's own coordinates while Holds
            // takes world ones, hence ToWorld.
            foreach (var place in new[] { lane.Left - new Vector2(FishMotion.Reach, 0), lane.Right + new Vector2(FishMotion.Reach, 0) })
                Assert.True(FishTank.Holds(tank.ToWorld(place)), $"{place} is at {tank.ToWorld(place)}");
        }
    }

    [Fact]
    public void Fish_that_rest_at_the_same_time_hide_none_of_one_another()
    {
        _app.OpenAquarium(0, [.. Enumerable.Range(0, MiniGameShops.Fish.Length)]);
        var fishes = _app.Find("Tank canvas").Children.Where(node => node.Find<FishMotion>() is not null).ToArray();
        // The area a fish covers is the union of the world rectangles of all images below its
        // Body, so fins and tail count if they are separate images.
        Rect Drawn(Node fish) => fish.FindNode("Body")!.FindAllBelow<Image>().Select(image => image.Node.WorldRect).Aggregate((a, b) => a.Union(b));

        // All set off together: the first rest falls after one swim, the second after the turn and a swim back.
        foreach (var rest in new[] { 3.5, 13 })
        {
            // The waits add up: the fish are looked at 3.5 s after opening and again at 16.5 s.
            _app.Wait(rest);
            var drawn = fishes.Select(fish => (fish.Name, Place: Drawn(fish))).ToArray();
            // Comparing names takes each pair once and never a fish with itself: three fish give
            // three pairs, not nine. The names of overlapping fish end up in the failure message.
            Assert.Empty(from a in drawn
                         from b in drawn
                         where string.CompareOrdinal(a.Name, b.Name) < 0 && a.Place.Overlaps(b.Place)
                         select $"{a.Name} and {b.Name}");
        }
    }

    [Fact]
    public void Food_poured_over_the_water_calls_every_fish_to_a_feeding_spot_once_a_drag_and_runs_out()
    {
        _app.AddChild();
        // Both fish are set swimming after the child is added and before the scene opens, so the
        // scene starts with them in the water.
        foreach (var fish in new[] { 0, 1 })
            FishTank.SetSwimming(fish, true);
        _app.Open(SceneType.Aquarium);
        _app.Wait(1);
        var called = 0;
        _app.Find<ParticleTrigger>().FishFoodPositionSender += _ => called++;
        var shaker = _app.Find<FishFood>();
        var food = _app.Find<ParticleEmitter>(emitter => emitter.Trigger is not null);

        _app.Down(shaker);
        _app.Move(new Vector2(-1, 3.5f), 0.3);
        Assert.True(food.IsEmitting);
        _app.WaitUntil(() => called > 0, seconds: 4);
        // The shaker is still held and moved for three more seconds. The count staying at one
        // shows that a single drag calls the fish once, and the emitter stopping before the
        // release shows that the food runs out.
        _app.Move(new Vector2(-0.5f, 3.4f), 3);
        Assert.Equal(1, called);
        Assert.False(food.IsEmitting);
        _app.Up();
        _app.Wait(1.2);
        Assert.Equal(shaker.Node.Position, _app.Find("Shaker").Position);

        var goldfish = _app.Find("Tank canvas").Children.First(fish => fish.Name == "goldfish");
        var spot = _app.Find($"Feeding spot {goldfish.Get<FishMotion>().FoodIndex}");
        Assert.InRange(MathF.Abs(goldfish.LocalPosition.Y - spot.LocalPosition.Y), 0, 1);

        // A new press starts a new drag, so the fish are called again and the total becomes two.
        _app.Down(shaker);
        _app.Move(new Vector2(-1, 3.5f), 0.3);
        _app.WaitUntil(() => called > 1, seconds: 4);
        _app.Up();
        Assert.Equal(2, called);
    }

    /// <summary>
    /// Stored 2 names the last tank and is kept; 3 and -1 lie just outside the list on either side
    /// and fall back to 0.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 0)]
    [InlineData(-1, 0)]
    public void The_tank_chosen_last_is_shown_and_one_that_names_no_tank_gives_the_first(int stored, int shown)
    {
        _app.AddChild();
        Preferences.SetInt(FishTank.BackgroundKey, stored);
        _app.Open(SceneType.Aquarium);
        _app.Wait(1);
        // Mapping each match to the expected index makes this pass for exactly one node of that
        // name. The next line checks that no other style is shown beside it.
        Assert.Equal([shown], _app.FindAll($"{AquariumScreen.Styles[shown]} tank").Select(_ => shown));
        Assert.Single(AquariumScreen.Styles, style => _app.Has($"{style} tank"));

        _app.Click("Tanks");
        _app.Wait(0.6);
        _app.Drag(new Vector2(-8.04f, -0.5f), onto: new Vector2(-8.04f, 2));
        _app.Wait(0.5);
        // The drag moves the choice on by one and stops at the last tank: from 0 it saves 1, from
        // 2 it stays at 2. A stored 3 also ends as 1, since counting starts from the tank shown.
        Assert.Equal(Math.Min(shown + 1, 2), Preferences.GetInt(FishTank.BackgroundKey));
        _app.Click(new Vector2(0, -3));
        _app.Wait(0.6);
        Assert.True(_app.Find("Tank canvas").IsActive);
    }

    [Fact]
    public void The_shop_is_the_candy_counter_and_each_way_back_is_one_step()
    {
        _app.AddChild();
        _app.Open(SceneType.Candy);
        _app.Wait(1);
        _app.Click("menu/fish");
        _app.WaitForScene(SceneType.Aquarium);
        _app.Wait(1);
        _app.Click("Candy counter");
        _app.WaitForScene(SceneType.MiniGamesShop);
        _app.Wait(1);
        Assert.Equal(Config.Load<ShopConfig>(MiniGameShops.AquariumShop).Products.Count, _app.FindAll<Sprindle.Minigames.RoomPets.Shops.CandyShop.ProductButtonsClicker>().Count);
        // Back retraces the visit from shop to aquarium to candy. Candy was opened directly, yet
        // its own Back still leads to the main menu.
        foreach (var scene in new[] { SceneType.Aquarium, SceneType.Candy, SceneType.MainMenu })
        {
            _app.Click("Back");
            _app.WaitForScene(scene);
            _app.Wait(1);
        }
    }

    [Fact]
    public void Zooming_out_puts_the_shaker_away_until_the_tank_is_near_again()
    {
        OpenWithNothingBought();
        _app.Click("Zoom out");
        _app.Wait(0.6);
        Assert.Equal((0.7f, false), (_app.Find<AquariumScaler>().Node.Scale.X, _app.Has("Shaker")));
        _app.Click("Zoom in");
        _app.Wait(0.6);
        Assert.Equal((1f, true), (_app.Find<AquariumScaler>().Node.Scale.X, _app.Has("Shaker")));
    }

    [Fact]
    public void A_fish_that_is_gone_is_not_moved_by_the_rest_it_was_taking()
    {
        _app.AddChild();
        FishTank.SetSwimming(0, true);
        _app.Open(SceneType.Aquarium);
        // The goldfish is destroyed while its motion still has steps to come. Ten more seconds let
        // those come due, and one that touched the destroyed node would show up as a logged error.
        _app.Wait(8);
        _app.Find("Tank canvas").Children.First(fish => fish.Name == "goldfish").Destroy();
        _app.Wait(10);
        Assert.False(_app.HasLoggedError);
    }

    [Theory]
    [InlineData(MiniGameDoors.Fish, "menu/fish", SceneType.Aquarium)]
    [InlineData(MiniGameDoors.Pets, "menu/pets", SceneType.PetPark)]
    public void A_mini_game_door_stays_veiled_until_its_pictures_are_fetched_and_shipped_whole_it_is_open_at_once(
        string label, string name, SceneType scene)
    {
        _app.AddChild();
        _app.Open(SceneType.MainMenu);
        _app.Wait(1);
        // With all content shipped, no door may be covered, which is the baseline for the second
        // player below.
        Assert.All(_app.FindAll<OnMiniGameDownloaded>(), door => Assert.False(door.Node.FindNode("Download cover")!.IsActive));

        // The site is declared before the player that fetches from it, so it is disposed after
        // that player and outlives it.
        using var site = new ContentSite(leftOut: label);
        using var app = site.StartBeforeAnyScene();
        app.AddChild();
        app.Open(SceneType.MainMenu);
        app.Wait(1);
        var door = app.Find<OnMiniGameDownloaded>(door => door.Node.Name == name).Node;
        var cover = door.FindNode("Download cover")!;
        Assert.True(app.CanReach(cover));
        Assert.All(app.FindAll<OnMiniGameDownloaded>(other => other.Node != door), other => Assert.False(other.Node.FindNode("Download cover")!.IsActive));
        app.Click(cover);
        // The fetch is waited for in real time, as it does not advance with the game's own clock.
        // The door is clicked only after the cover is gone, because until then the cover takes the
        // tap.
        app.WaitInRealTime(() => !cover.IsActive, seconds: 20);
        app.Click(door);
        app.WaitForScene(scene);
    }
}
