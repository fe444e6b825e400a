/*
 * Tests the places in two ways. Some work on plain geometry: they ask LevelCard.Spot where a card
 * would stand and compare rectangles with things, stops, landmarks and the hero, all in pixels
 * from the middle of a 1920 by 1080 screen with Y upwards. The others drive an app with taps and
 * simulated waiting and read what is heard, what can be reached and which level the session holds.
 * World positions are those pixels divided by Canvas.PixelsPerUnit, so a test that compares the
 * two must convert. The geometry tests gather their faults as sentences and assert that there are
 * none, so one failure names them all.
 */
using Sprindle.LearningPath.Decorations;
using Sprindle.LearningPath.Environment;
using Sprindle.Scenes.Children;
using Sprindle.Scenes.LearningPath;
using Sprindle.Scenes.LearningPath.Curriculum;
using Sprindle.Scenes.Toolkit.Audio;
using Xunit.Abstractions;
using static Sprindle.Tests.Children.Family;

namespace Sprindle.Tests.LearningPath;

/// <summary>Walking, looking round and listening in a place of the path.</summary>
public class PlaceTests(ITestOutputHelper output)
{
    /// <summary>The share of a landmark that a card may hide to stay near its hero.</summary>
    private const float SmallShare = 0.15f;

    /// <summary>The gap that a card keeps from every stop, a finger's width between its play button and the stop below.</summary>
    private const float Gap = 16;

    public static TheoryData<LocationType> Locations => [.. LocationOrder.All];

    [Theory, MemberData(nameof(Locations))]
    public void Every_place_welcomes_and_each_of_its_things_and_stops_can_be_tapped(LocationType location)
    {
        using var app = Player.OnPath(location);
        var place = Places.Of(location);
        app.WaitForLevelCard();
        Assert.Contains($"voice/{place.WelcomeTerm}", app.Heard);
        Assert.Contains(SceneAudio.TuneOf(location), app.Heard);
        Assert.InRange(place.Things.Length, 5, 9);

        foreach (var thing in place.Things)
        {
            // Closes the open card or story first, which might otherwise cover the next thing.
            TapTheSky(app);
            app.Click(app.Find<EnvironmentObjectSelector>(selector => selector.ID.Name == thing.Word));
            app.WaitUntil(() => app.Heard.Contains($"voice/{thing.Term}"), seconds: 2, thing.Word);
            app.Wait(0.4);
            Assert.True(app.CanReach("Listen"), thing.Word);
        }

        TapTheSky(app);
        // The games and the prize together: GamesPerPlace + 1 stops.
        Assert.All(Enumerable.Range(1, Curriculum.GamesPerPlace + 1), stop => Assert.True(app.CanReach($"Stop {stop}")));
    }

    [Fact]
    public void No_thing_stands_mostly_behind_the_hero_on_any_stop()
    {
        // About the room that a hero takes, standing on a stop.
        var heroSize = new Vector2(190, 300);
        // The hero's box is centred 140 above the stop (300 / 2 - 10), so his feet reach 10 below
        // its middle. A thing of size 150 covers 22500 square pixels and is reported once more
        // than 9000 of them are hidden. The text leaves out the stop, so Distinct merges a thing
        // hidden from several.
        var hidden = from place in Places.All
                     from stop in place.Stops
                     let hero = Rect.Around(stop + new Vector2(0, heroSize.Y / 2 - 10), heroSize)
                     from thing in place.Things
                     let body = Rect.Around(thing.Position, new(thing.Size))
                     let covered = body.Within(hero)
                     where covered.Width * covered.Height > 0.4f * thing.Size * thing.Size
                     select $"{place.Location} {thing.Word}";

        Assert.Empty(hidden.Distinct());
    }

    [Theory]
    [InlineData("where the card would first stand", 315f, 330f, 1, 1)]
    [InlineData("all along the side that faces the middle", 300f, -100f, 5, 4)]
    public void A_card_stands_in_free_space_clear_of_the_things_stops_and_hero_of_its_place(
        string _, float x, float y, int across, int up)
    {
        // A flat row of stops; the fourth, left of the middle, opens its card to the right.
        float[] heights = [-300, -300, -300, -300, -300, -300, -300, -300];
        // This place without things serves just to find where the fourth stop lies. The place
        // built below has the same heights and therefore the same stops.
        var stop = new Place(LocationType.Beach, "island", Footing.Sand, heights, []).Stops[3];
        // One crab of 150 at the given offset, or a grid of 5 by 4 in steps of 150, whose bodies
        // touch and so leave no gap for a card: its columns run from 300 to 900 right of the stop.
        Thing[] things =
        [
            .. from column in Enumerable.Range(0, across)
               from row in Enumerable.Range(0, up)
               select new Thing("crab", Stance.Stands, stop + new Vector2(x + 150 * column, y + 150 * row), 150),
        ];
        var place = new Place(LocationType.Beach, "island", Footing.Sand, heights, things);

        var (middle, isLeft) = LevelCard.Spot(place, stop);

        Rect[] taken =
        [
            .. things.Select(thing => thing.Body),
            .. place.Stops.Select(other => Rect.Around(other, new(PathStops.Size))),
        ];
        // Spot gives the middle relative to the stop, so the stop is added again. The second
        // argument is the side: -1 for a card on the left, 1 for the right.
        var parts = LevelCard.Footprint(stop + middle, isLeft ? -1 : 1);
        Assert.DoesNotContain(parts, part => taken.Any(part.Overlaps));
        // Just the first two parts of the footprint are held clear of the hero here.
        Assert.DoesNotContain(parts[..2], LevelCard.Hero(stop).Overlaps);
        // A single thing makes the card shift but stay on the right; the wall of things sends it
        // over to the left.
        Assert.Equal(across > 1, isLeft);
    }

    [Theory]
    [InlineData("where the card would first stand", 1100f, 350f, 1450f, 650f, true)]
    [InlineData("along the whole band that a card can take over the stops", 0f, 300f, 1920f, 420f, false)]
    public void A_card_hides_a_landmark_only_where_no_free_spot_spares_it(
        string _, float left, float top, float right, float bottom, bool canSpare)
    {
        // A flat row of stops, and a landmark above it, in the backdrop's pixels.
        float[] heights = [-300, -300, -300, -300, -300, -300, -300, -300];
        var landmark = Landmark.InPicture("tower", left, top, right, bottom);
        var place = new Place(LocationType.Beach, "island", Footing.Sand, heights, []) { Landmarks = [landmark] };
        var stop = place.Stops[3];
        // Grown by the gap on each side, so that not overlapping one of these means keeping 16
        // pixels away from the stop itself.
        Rect[] stops = [.. place.Stops.Select(other => Rect.Around(other, new(PathStops.Size + 2 * Gap)))];

        var (middle, isLeft) = LevelCard.Spot(place, stop);

        // Looks through the candidates independently of Spot: those clear of the stops, and
        // whether one of them hides no more than 15 percent of the landmark.
        var spared = LevelCard.Candidates(stop).Select(spot => Card(stop, spot.Middle, spot.IsLeft))
            .Where(parts => !parts.Any(part => stops.Any(part.Overlaps)))
            .Any(parts => LevelCard.Hidden(parts, landmark.Body) <= SmallShare);
        // Two claims in one: a sparing spot exists just when the case says so, and the spot chosen
        // spares the landmark in the same cases. Where none can, the card must still stay clear of
        // the stops, as asserted next.
        Assert.Equal((canSpare, canSpare), (spared, LevelCard.Hidden(Card(stop, middle, isLeft), landmark.Body) <= SmallShare));
        Assert.DoesNotContain(Card(stop, middle, isLeft), part => stops.Any(part.Overlaps));
    }

    [Theory, MemberData(nameof(Locations))]
    public void At_every_stop_the_card_has_room_on_screen_over_no_thing_no_stop_and_not_the_hero(LocationType location)
    {
        var place = Places.Of(location);
        (string Name, Rect Rect)[] taken =
        [
            .. place.Things.Select(thing => (thing.Word, thing.Body)),
            .. place.Scenery.Select(scenery => ("scenery", scenery)),
            .. place.Stops.Select((stop, index) => ($"stop {index + 1}", Rect.Around(stop, new(PathStops.Size + 2 * Gap)))),
        ];
        // Spot is asked once for each stop, and its answer is turned into the rectangles that the
        // card fills, so the checks below share the same parts.
        var stops = place.Stops.Select((spot, index) => (Spot: spot, Number: index + 1, Card: LevelCard.Spot(place, spot)))
            .Select(stop => (stop.Spot, stop.Number, Parts: Card(stop.Spot, stop.Card.Middle, stop.Card.IsLeft))).ToArray();
        // The hero stands on a different stop each time, so his box is added here and is not in
        // the shared list. Parts that merely touch have no width or height in common and pass.
        var covered = from stop in stops
                      from other in taken.Append((Name: "hero", Rect: LevelCard.Hero(stop.Spot)))
                      where stop.Parts.Any(part => part.Within(other.Rect) is { Width: > 0, Height: > 0 })
                      select $"stop {stop.Number} over {other.Name}";
        var screen = Rect.Between(new(-960, -540), new(960, 540));
        // The hero must fit on the screen as well as his card, so his box joins the parts.
        var cut = from stop in stops
                  where !stop.Parts.Append(LevelCard.Hero(stop.Spot)).All(screen.Contains)
                  select $"stop {stop.Number} cut by the screen's edge";

        // What plays in a place is seen whole: a hero on its stop stands in front of none of it.
        var hidden = from stop in stops
                     from scenery in place.Scenery
                     where LevelCard.Hero(stop.Spot).Overlaps(scenery)
                     select $"the hero on stop {stop.Number} before the scenery";

        // What the place is known by, a card hides only where every free spot beside its hero would hide it too.
        float[] Shares(Rect[] parts) => [.. place.Landmarks.Select(landmark => LevelCard.Hidden(parts, landmark.Body))];
        // A spot is free if it touches neither the bar nor a thing, scenery or widened stop. The
        // hero is not among these.
        bool IsFree(Rect[] parts) => !parts.Any(part => part.Overlaps(LevelCard.Bar) || taken.Any(other => part.Overlaps(other.Rect)));
        // Tells for each stop whether some free spot keeps each landmark within the small share.
        // In a place without landmarks this comes down to having a free spot, and nothing is drawn
        // from it below.
        var spared = stops.ToDictionary(stop => stop.Number, stop => LevelCard.Candidates(stop.Spot)
            .Select(spot => Card(stop.Spot, spot.Middle, spot.IsLeft))
            .Any(parts => IsFree(parts) && Shares(parts).All(share => share <= SmallShare)));
        // A card may go under the bar if it has no free spot. The list is built at once, since the
        // loop below adds to it.
        var needless = (from stop in stops
                        where stop.Parts.Any(part => part.Overlaps(LevelCard.Bar))
                              && LevelCard.Candidates(stop.Spot).Any(spot => IsFree(Card(stop.Spot, spot.Middle, spot.IsLeft)))
                        select $"stop {stop.Number} tucked under the bar, though a free spot stands below it").ToList();
        foreach (var stop in stops)
        {
            // Shares keeps the order of the landmarks, so zipping puts each share beside its own
            // landmark.
            var shares = place.Landmarks.Zip(Shares(stop.Parts), (mark, share) => (mark.Name, mark.Body, Share: share));
            output.WriteLine($"{location} stop {stop.Number}: " + string.Join("; ", shares.Select(landmark =>
                $"{landmark.Share:P0} of the {landmark.Name} hidden ({landmark.Share * Area(landmark.Body):F0} px²)")));
            // Hiding much of a landmark is a fault just where a free spot would have spared it;
            // otherwise it is merely written to the output.
            needless.AddRange(
                from landmark in shares
                where landmark.Share > SmallShare && spared[stop.Number]
                select $"stop {stop.Number} hides {landmark.Share:P0} of the {landmark.Name}, though a free spot spares it");
        }

        Assert.Empty(covered.Concat(cut).Concat(hidden).Concat(needless));
    }

    [Fact]
    public void Every_thing_is_whole_on_screen_and_clear_of_the_buttons_the_road_the_stops_and_the_other_things()
    {
        // Below the bar along the top, and off Tumlo and the ways to the places either side.
        var screen = Rect.Between(new(-950, -535), new(950, 380));
        // In order: the corner at the lower left, 270 by 300, and a square of 150 at half height
        // on either side.
        Rect[] controls =
        [
            Rect.Between(new(-960, -540), new(-690, -240)),
            Rect.Between(new(-950, -25), new(-800, 125)),
            Rect.Between(new(800, -25), new(950, 125)),
        ];
        // Stops are widened by 10 on each side. For the road, Clamp gives the point of the body
        // nearest to a road point, so a body whose edge is 50 from the road is reported, and one
        // 60 away passes.
        var misplaced = from place in Places.All
                        let road = Road.Through(place.Stops)
                        from thing in place.Things
                        let body = thing.Body
                        where !screen.Contains(body) || controls.Any(body.Overlaps)
                              || place.Things.Any(other => other != thing && other.Body.Overlaps(body))
                              || place.Stops.Any(stop => Rect.Around(stop, new(PathStops.Size + 20)).Overlaps(body))
                              || road.Any(point => Vector2.Distance(body.Clamp(point), point) < 60)
                        select $"{place.Location} {thing.Word}";

        Assert.Empty(misplaced);
    }

    [Theory]
    [InlineData(LocationType.Beach, 2)]
    [InlineData(LocationType.Christmas, 6)]
    public void The_open_card_stands_where_its_place_has_room_for_it(LocationType location, int passed)
    {
        using var app = Player.OnPath(location, passed);
        app.WaitForLevelCard();
        var card = app.Find("Level card/Bubble/Card").WorldRect;
        var stop = app.Find($"Stop {passed + 1}");

        // The stop's world position is turned into pixels for Spot, and the answer back into world
        // units to compare with the card on screen.
        var spot = LevelCard.Spot(Places.Of(location), stop.Position * Canvas.PixelsPerUnit);
        Assert.True(Vector2.Distance(stop.Position + spot.Middle / Canvas.PixelsPerUnit, card.Center) < 0.01f, $"{card}");
    }

    [Fact]
    public void A_closed_stop_says_that_it_opens_after_the_games_before_it()
    {
        using var app = Player.OnPath(LocationType.Beach, passed: 5);
        app.WaitForLevelCard();
        app.Heard.Clear();
        app.Click("Stop 8");
        app.Wait(0.5);

        Assert.Contains("voice/path/locked", app.Spoken);
        // Index 5 is stop 6, where the hero already stood: the tap on a closed stop speaks but
        // does not move him.
        Assert.Equal(5, Session.CurrentLevelIndex);
    }

    [Fact]
    public void The_hero_walks_to_open_stops_only_and_turns_round_on_the_way()
    {
        using var app = Player.OnPath(LocationType.Beach, passed: 5);
        var hero = app.Find("Walker/Hero");
        app.WaitForLevelCard();
        AssertAt(6);
        // On stop 6, right of the middle, the card opens to his left; on stop 1, further down, it
        // opens to his right.
        Assert.True(app.Find("Play").X < hero.X);

        // Stop 8 is still closed with five passed, so this tap does not send him off; the next one
        // does, to the left.
        app.Click("Stop 8");
        app.Click("Stop 2");
        app.Wait(1.2);
        // A negative scale is the hero mirrored, facing left. He is still under way, so the
        // session keeps the level he came from.
        Assert.True(hero.Scale.X < 0);
        Assert.Equal(5, Session.CurrentLevelIndex);
        // Stop 7 is closed too, so the tap on 6 is what turns him back.
        app.Click("Stop 7");
        app.Click("Stop 6");
        app.WaitForLevelCard();
        AssertAt(6);
        // He turned back before he reached the wooden part of the way, so the wood heard below
        // comes from the full walk to stop 1.
        Assert.DoesNotContain("sounds/steps/wood", app.Heard);

        app.Click("Stop 1");
        app.WaitForLevelCard();
        AssertAt(1);
        Assert.True(app.Find("Play").X > hero.X);
        // The range drops the 13 characters of "sounds/steps/" and leaves the name of the ground.
        Assert.Equal(
            ["sand", "wood", "sand"], Changes(app.Heard.Where(id => id.StartsWith("sounds/steps/")).Select(id => id[13..])));

        void AssertAt(int stop)
        {
            Assert.Equal(0, Vector2.Distance(app.Find($"Stop {stop}").Position, hero.Position), 0.001);
            Assert.Equal(stop - 1, Session.CurrentLevelIndex);
        }

        // Pairs each step with the one before it and keeps those that differ: sand, sand, wood,
        // wood, sand becomes sand, wood, sand. The empty text put in front lets the first step
        // count as a change.
        static IEnumerable<string> Changes(IEnumerable<string> steps) =>
            steps.Zip(steps.Prepend("")).Where(pair => pair.First != pair.Second)
            .Select(pair => pair.First);
    }

    [Fact]
    public void A_stop_tapped_while_its_card_closes_leaves_the_hero_free_and_idling_brings_it_back()
    {
        using var app = Player.OnPath(LocationType.Beach, passed: 1);
        app.WaitForLevelCard();
        // The same tap as TapTheSky but without its wait, so that the next tap lands while the
        // card is still closing.
        app.Click(960, 30);
        app.Click("Stop 2");
        app.WaitForLevelCard();

        // Were the hero still held by the interrupted closing, he would not walk here and the
        // index would stay at 1.
        app.Click("Stop 1");
        app.WaitForLevelCard();
        Assert.Equal(0, Session.CurrentLevelIndex);

        TapTheSky(app);
        // TapTheSky has already waited 0.4 seconds, so this ends 0.6 seconds short of the idle
        // time and the hero must not have left yet.
        app.Wait(LocationScreen.IdleSeconds - 1);
        Assert.Equal(0, Session.CurrentLevelIndex);
        app.WaitForLevelCard();
        Assert.Equal(1, Session.CurrentLevelIndex);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(6)]
    public void No_flurry_of_taps_leaves_the_next_level_out_of_reach(int passed)
    {
        using var app = Player.OnPath(LocationType.Beach, passed);
        // Seeded with the case's number, so that a failing run can be repeated tap for tap.
        var (random, scene) = (new Random(passed), app.Scene);
        // Buttons that could take the child out of the scene or off the path, which would end the
        // flurry early.
        string[] leaving = ["Back", "Candy counter", "Previous place", "Play", "Icon", "Submit"];
        for (var tap = 0; tap < 200; tap++)
        {
            // Leaves out buttons folded away to no height and those far above or below the middle,
            // where a tap would not meet them.
            var buttons = app.FindAll<Button>(button => button.Node.WorldScale.Y > 0 && MathF.Abs(button.Node.Y) < 5);
            var spot = random.Pick(buttons).Node.WorldRect.Center;
            // A spot near a leaving button is passed over even if another button was picked, since
            // the two may overlap. The steps below still run.
            if (!buttons.Any(button => leaving.Contains(button.Node.Name) && button.Node.WorldRect.Grown(0.6f).Contains(spot)))
                app.Click(spot);
            // About one time in three the pause may be long, up to 89 steps, and otherwise at most
            // 7, so taps fall both within and after movements.
            app.Step(random.Next(3) == 0 ? random.Next(90) : random.Next(8));
        }

        app.Wait(4);
        // The flurry may have left one of these open over the path. Either may be absent, so it is
        // closed just when its button can be reached.
        foreach (var close in (string[])["Prize/Close", "Map/Close"])
        {
            if (app.CanReach(close))
                app.Click(close);
            app.Wait(1.2);
        }

        TapTheSky(app);
        app.Click($"Stop {passed + 1}");
        // The stop after those passed may hold a game or the prize, and each opens its own card.
        app.WaitUntil(() => app.CanReach("Play") || app.CanReach("Prize/Close"));
        Assert.Equal((scene, passed), (app.Scene, Session.CurrentLevelIndex));
    }

    [Fact]
    public void A_story_opens_towards_the_middle_however_often_it_is_tapped_and_can_be_paused()
    {
        using var app = Player.OnPath(LocationType.Beach);
        app.WaitForLevelCard();
        var (flamingo, story) = (app.Find("flamingo"), app.Find("Story/Card"));
        for (var taps = 0; taps < 2; taps++)
        {
            app.Click(flamingo);
            app.Wait(0.5);
            // Checked after both taps, since a second tap on the same thing must not turn the
            // story to the other side.
            Assert.True(app.Find("Story/Inside").X < flamingo.X);
        }

        app.Click("Listen");
        // Long enough for the story to have ended and closed by itself if Listen had not paused
        // it. The level card must stay folded meanwhile.
        app.Wait(20);
        Assert.Equal(Vector2.One, story.Scale);
        Assert.Equal(Vector2.Zero, app.Find("Level card/Card").Scale);

        // The same button lets the story go on, after which it closes of its own accord.
        app.Click("Listen");
        app.WaitUntil(() => story.Scale == Vector2.Zero, seconds: 6);
    }

    [Fact]
    public void Tumlo_welcomes_once_and_says_his_lines_in_turn_one_at_a_time()
    {
        using var app = Player.OnPath();
        app.Open(SceneType.Underwater);
        var tumlo = app.Find("Tumlo");
        for (var line = 0; line < 6; line++)
        {
            app.Click(tumlo);
            app.Wait(0.5);
            // A tap while he is still speaking must not start another line, so twelve taps give
            // six lines.
            app.Click(tumlo);
            app.WaitUntil(() => tumlo.Scale == Vector2.One);
        }

        // The range drops the 11 characters of "voice/path/". The welcome comes once, then five
        // lines in turn, and the sixth is the first again.
        Assert.Equal(
            ["welcome-underwater", "hello", "explore", "next-activity", "proud", "tickle", "hello"],
            app.Heard.Where(id => id.StartsWith("voice/path/")).Select(id => id[11..]));
    }

    [Fact]
    public void The_bar_and_the_map_show_where_the_child_is_and_the_map_closes_at_any_moment()
    {
        using var app = Player.OnPath(LocationType.Jungle, passed: 7, ChildLevelType.PreK1);
        Assert.Contains("23 %", app.Texts);

        app.Click("Open map");
        app.Wait(2);
        Assert.Contains("voice/path/map", app.Spoken);
        Assert.Contains("Pre-K 1", app.Texts);
        var marker = app.Find("Route/Hero").Children[0].WorldRect;
        var discs = LocationOrder.All.ToDictionary(location => location, location => app.Find($"Route/{location}").WorldRect);
        // Samples each link at 41 points, from one end to the other with both included, to stand
        // for the whole line.
        var links = from line in app.FindAll<Line>(line => line.Node.Name == "Link")
                    from step in Enumerable.Range(0, 41)
                    select line.Node.ToWorld(Vector2.Lerp(line.Points[0], line.Points[1], step / 40f));
        // The marker must be nearest to the disc of the current place, yet cover no disc and keep
        // 7 pixels clear of the links.
        Assert.Equal(LocationType.Jungle, discs.MinBy(disc => Vector2.Distance(disc.Value.Center, marker.Center)).Key);
        Assert.DoesNotContain(discs.Values, marker.Overlaps);
        Assert.DoesNotContain(links, marker.Grown(7 / Canvas.PixelsPerUnit).Contains);
        app.Click("Map/Close");
        app.Wait(1.1);

        app.Click("Open map");
        // Tapping begins soon after the map is asked for and goes on every quarter of a second, so
        // some taps fall into its opening or closing. It must end up closed and not be opened
        // again.
        app.Wait(0.7);
        for (var impatientTaps = 0; impatientTaps < 4; impatientTaps++)
        {
            app.Click(20, 300);
            app.Wait(0.25);
        }

        Assert.True(app.CanReach("Stop 1"));
        Assert.DoesNotContain("Pre-K 1", app.Texts);
    }

    [Fact]
    public void An_idle_child_is_shown_the_way_back_once_and_after_that_the_next_stop()
    {
        using var app = Player.OnPath(LocationType.Beach, passed: 1);
        // The first idle spell points to the previous place. That this was said outlives the
        // restart, so the second spell names the next stop instead.
        foreach (var line in (string[])["previous-place", "next-activity"])
        {
            app.WaitForLevelCard();
            TapTheSky(app);
            app.Wait(LocationScreen.IdleSeconds + 1);
            Assert.Contains($"voice/path/{line}", app.Heard);
            app.Restart();
            app.ResumePath();
        }
    }

    [Fact]
    public void A_child_who_waits_at_the_open_card_is_told_to_press_its_green_button_and_a_touch_starts_the_wait_again()
    {
        using var app = Player.OnPath(LocationType.Beach, passed: 1);
        app.WaitForLevelCard();
        // Each touch comes 2 seconds before the idle time is up and starts it again, so the line
        // is not heard however many rounds go by.
        for (var i = 0; i < 3; i++)
        {
            app.Wait(LocationScreen.IdleSeconds - 2);
            app.Click("Title");
        }
        Assert.DoesNotContain("voice/path/next-activity", app.Heard);

        app.WaitUntil(() => app.Heard.Contains("voice/path/next-activity"), seconds: LocationScreen.IdleSeconds + 1);
    }

    [Fact]
    public void The_open_card_says_what_its_game_asks_for_once_the_welcome_is_over()
    {
        using var app = Player.OnPath(LocationType.Beach, passed: 1);
        app.WaitForLevelCard();
        var title = app.Find("Level card/Card").FindNode("Title")!.Get<Label>().Text;
        // The task is looked up by the title on the card, taking the first game in the catalogue
        // that bears it.
        var task = $"voice/{Catalogue.All.First(game => game.Title == title).Task}";

        app.WaitUntil(() => app.Spoken.Contains(task), seconds: 12);
        app.Wait(5);
        // Counts the clip itself: the five seconds more would show it being said a second time.
        Assert.Single(app.Spoken, task);
    }

    [Fact]
    public void The_music_switch_silences_only_its_own_place_and_is_remembered_there()
    {
        using var app = Player.OnPath(LocationType.Beach);
        app.Click("Music switch");

        // The other place comes first, to show that it still plays; going back to Beach then shows
        // that the switch was remembered there.
        foreach (var (scene, plays) in ((SceneType, bool)[])[(SceneType.Underwater, true), (SceneType.Beach, false)])
        {
            app.Open(scene);
            app.Wait(2);
            // Music counts as playing just when all three hold, so stopping, muting or turning the
            // volume to zero would each pass as silence.
            Assert.Equal(plays, app.Find("Music").Get<AudioSource>() is { IsPlaying: true, Volume: > 0, IsMuted: false });
        }
    }

    [Fact]
    public void Stars_light_one_at_a_time_in_an_order_that_repeats()
    {
        Node[] stars = [new("a"), new("b"), new("c")];
        using var app = Player.Showing(() => new("Sky") { stars, new StarsMaskTurner(stars) });
        List<Node> lit = [];
        // A turn takes 17 seconds: one star is lit at 6, none at 16, and one second more leads
        // into the next turn.
        for (var turn = 0; turn < 4; turn++)
        {
            app.Wait(6);
            lit.Add(Assert.Single(stars, star => star.IsActive));
            app.Wait(10);
            Assert.DoesNotContain(stars, star => star.IsActive);
            app.Wait(1);
        }

        // Three different stars in four turns, with the fourth the same as the first, shows an
        // order that repeats after three.
        Assert.Equal((3, lit[0]), (lit.Distinct().Count(), lit[3]));
    }

    [Fact]
    public void The_christmas_ribbon_flies_from_the_boy_and_back_from_the_girl_again_and_again()
    {
        using var app = Player.Showing(ChristmasPlay.Build);
        var ribbon = app.Find("Ribbon").Get<Animator>();
        // Waits for the states in this order; the second throw by the boy shows that the play
        // begins again after its rest.
        foreach (var state in (string[])["ribbon_boy_throw", "ribbon_girl_throw", "rest", "ribbon_boy_throw"])
            app.WaitUntil(() => ribbon.CurrentState == state, seconds: 8, state);
    }

    private static float Area(Rect rect) => rect.Width * rect.Height;

    /// <summary>
    /// The middle is relative to the stop, as Spot and Candidates give it; the result is in the
    /// place's own coordinates.
    /// </summary>
    private static Rect[] Card(Vector2 stop, Vector2 middle, bool isLeft) => LevelCard.Footprint(stop + middle, isLeft ? -1 : 1);

    /// <summary>
    /// Taps an empty spot at the top of the screen, which closes an open card or story, and waits
    /// for it to fold away.
    /// </summary>
    private static void TapTheSky(Player app)
    {
        app.Click(960, 30);
        app.Wait(0.4);
    }
}
