/*
 * Plays the celebration at the end of a place and what hangs on it: the reward that is won, the
 * way to the next place, the request for a rating and the list of rewards. The celebration tests
 * start from an app in which a place is finished but its reward not yet collected, let simulated
 * time pass, and then read the screen, the clips heard and the stored progress. The list of
 * rewards is tested apart, on a screen of its own, with rewards put straight into WonRewards.
 * Progress and WonRewards are static, so assertions read them without going through the app.
 */
using SkiaSharp;
using Sprindle.LearningPath.Next;
using Sprindle.LearningPath.Rewards;
using Sprindle.Playing.Servers;
using Sprindle.Scenes.Characters;
using Sprindle.Scenes.Children;
using Sprindle.Scenes.Foundation;
using Sprindle.Scenes.LearningPath;
using Sprindle.Scenes.Toolkit.Audio;
using Sprindle.Services.RateUs;
using Sprindle.Toolkit.Ambience;
using static Sprindle.Tests.Children.Family;

namespace Sprindle.Tests.LearningPath;

public class LocationRewardTests
{
    private const string Medal = "medals/prek2/beach";

    /// <summary>
    /// Starts with the place finished and opens the path, which sets off the celebration. The
    /// caller owns the app and must dispose of it.
    /// </summary>
    private static Player Celebrating(LocationType place = LocationType.Beach)
    {
        var app = RewardStops.Approaching(place, isFinished: true, new() { ["store-url"] = "https://example.org/sprindle" });
        app.ResumePath();
        return app;
    }

    [Fact]
    public void A_finished_place_celebrates_its_medal_in_one_voice_and_leads_to_the_next()
    {
        using var app = Celebrating();
        app.Wait(1);
        // The button is held back at first: a tap in the first second finds nothing to collect.
        Assert.False(app.Has("Collect"));
        app.Wait(30);

        // Superset takes the expected part first, so other texts may be on screen as well.
        Assert.Superset(new HashSet<string> { "Castle Builder", "Mia" }, app.Texts.ToHashSet());
        // The whole list of voice clips is compared, so a second voice, or the same one twice,
        // would fail here.
        Assert.Equal([$"voice/{Medal}"], app.Heard.Where(clip => clip.StartsWith("voice")));
        app.Click("Share");
        app.Wait(1);
        Assert.Contains(app.Texts, text => text.Contains("Pre-K 2 learning path"));
        app.Click("share/done");

        app.CollectReward();
        Assert.Equal((SceneType.Jungle, LocationType.Jungle), (app.CurrentScene, Progress.CurrentLocation));
        Assert.Equal([Medal], WonRewards.GetWonRewardIDs());
        // Once the scene has changed, no handle on the medal's content may be left open.
        Assert.Equal(0, ContentHandle.CountOf(Medal));
        Assert.True(RateUsPrefs.CanShowOnStart());
    }

    /// <summary>
    /// Balloons that rise, come and go under the rays, and the cheering mascot, are drawn again where they move: a picture is
    /// drawn whole only when the rays turn. The mascot cheers only then too. Surveyed at the pace of a window at rest.
    /// </summary>
    [Fact]
    public void Left_alone_the_celebration_is_drawn_whole_only_while_its_rays_turn()
    {
        using var app = Celebrating();
        app.WaitUntil(() => app.Has("Collect"));
        var (rays, mascot) = (app.Find("Rays"), app.FindAll<Figure>(figure => figure.Node.Parent?.Name == "Reward")[0].Node);
        app.Run.IsAtRest = true;
        app.Wait(6);
        using var window = SKSurface.Create(new SKImageInfo(480, 270));
        // The first pictures keep what lies behind the dim, and then the dim too, as one still picture.
        for (var first = 0; first < 3; first++)
            app.StepAndShow(window);
        List<(bool Turned, bool Cheered, Renderer.Change Change)> pictures = [];
        // Three pictures to a second, so the loop covers PauseRound seconds of simulated time.
        for (var picture = 0; picture < 3 * AmbientMotion.PauseRound; picture++)
        {
            // Taken before the wait and compared after the picture, so that a change is laid to
            // the picture in which it shows.
            var (turn, pose) = (rays.LocalRotation, Pose(mascot));
            app.Wait(1 / 3.0);
            var change = app.StepAndShow(window);
            pictures.Add((rays.LocalRotation != turn, Pose(mascot) != pose, change));
        }

        Assert.Contains(pictures, picture => picture.Turned);
        // Reads as an implication: if the rays did not turn, the picture must not have been drawn
        // whole.
        Assert.All(pictures, picture => Assert.True(picture.Turned || picture.Change != Renderer.Change.Whole));
        Assert.Contains(pictures, picture => picture.Cheered);
        // The mascot may move without the rays in up to three pictures, which leaves room for a
        // movement that starts or ends between two turns.
        Assert.InRange(pictures.Count(picture => picture.Cheered && !picture.Turned), 0, 3);

        // Its eyes blink on.
        static int Pose(Node figure) => figure.FindAllBelow<Graphic>(includeInactive: true).Aggregate(
            0, (pose, part) => HashCode.Combine(pose, part.Node.LocalPosition, part.Node.LocalRotation, part.Node.Scale));
    }

    [Theory]
    [InlineData(LocationType.Beach, 0, false)]
    [InlineData(LocationType.Beach, 1.5, true)]
    [InlineData(LocationType.Christmas, 0, false)]
    [InlineData(LocationType.Christmas, 4, false)]
    [InlineData(LocationType.Christmas, 1.5, true)]
    public void Quitting_during_a_celebration_keeps_the_reward_the_way_on_and_the_promotion(
        LocationType place, double after, bool collects)
    {
        using var app = Celebrating(place);
        if (collects)
            app.ClickWhenShown("Collect");
        // The cases quit at different moments: at once, after a wait without collecting, or 1.5
        // seconds after the tap on Collect. The outcome asserted below is the same for them all.
        app.Wait(after);

        app.Restart();
        app.ResumePath();
        app.Wait(0.3);
        // The reward was stored before the restart, so it is not celebrated again, yet the button
        // to the next place must still be there.
        Assert.False(app.Has("Reward"));
        app.Click(app.Find<NextLocationButton>());
        app.WaitForSceneChange();

        Assert.Single(WonRewards.GetWonRewardIDs());
        // Beach leads to the next place of the same level. Christmas ends the level, so the child
        // moves from PreK2 to the first place of Kindergarten.
        Assert.Equal(
            place == LocationType.Beach
                ? (ChildLevelType.PreK2, LocationType.Jungle)
                : (ChildLevelType.Kindergarten, LocationType.Underwater),
            (ChildInfoExtension.GetCurrentLevel(), Progress.CurrentLocation));
        Assert.Equal($"{Progress.CurrentLocation}", $"{app.CurrentScene}");
    }

    [Fact]
    public void A_tapped_balloon_pops_and_balloons_are_reused()
    {
        using var app = Celebrating();
        app.Wait(4);
        // The "is var body" pattern matches anything and merely names the first child, so that the
        // conditions after it can use it.
        var balloon = app.Find<Balloon>(balloon => balloon.Node.Children[0] is var body && body.IsActive && app.CanReach(body));
        app.Click(balloon.Node.Children[0]);
        Assert.True(balloon.HasReached);
        Assert.Contains("sounds/ui/balloon", app.Heard);

        app.Wait(15);
        var inUse = app.FindAll<Balloon>().Count;
        app.Wait(30);
        // Thirty seconds more of rising balloons may add one at most; if popped or departed ones
        // were not reused, the count would keep growing.
        Assert.InRange(app.FindAll<Balloon>().Count, inUse, inUse + 1);
    }

    [Fact]
    public void Next_can_be_tried_again_after_a_failed_download()
    {
        var tune = SceneAudio.TuneOf(LocationType.Beach);
        // A null answer makes the download fail. Just the tune of the next place is refused, so
        // the rest of the content still loads.
        using var site = new ContentSite(tune) { Answer = (path, file) => path.Contains(tune) ? null : file };
        using var app = site.StartBeforeAnyScene();
        app.AddChild();
        app.GoToPath(LocationType.Underwater, passed: 8);

        app.ClickWhenShown("Collect");
        app.WaitInRealTime(() => app.Texts.Contains("Try again"));
        Assert.True(app.CanReach("Reward/Back"));

        site.Answer = (_, file) => file;
        // The second tap comes while the first is still at work. It must not lead a place further,
        // which is why the end is checked to be Beach.
        app.Click("Collect");
        app.Click("Collect");
        app.WaitInRealTime(() => app.CurrentScene == SceneType.Beach);
        app.Wait(5);

        Assert.Equal((SceneType.Beach, LocationType.Beach), (app.CurrentScene, Progress.CurrentLocation));
        Assert.Contains(tune, app.Heard);
    }

    [Fact]
    public void After_a_reward_the_next_place_asks_for_a_rating_once_a_level_of_it_is_passed()
    {
        using var app = Celebrating();
        app.CollectReward();
        // The rating is not asked for on arrival, but after a level of the new place is passed.
        // The click on "rate/later" below would fail if the question had not come.
        Assert.False(app.Has<RateUsController>());

        app.GoToPath(LocationType.Jungle, passed: 1);
        app.Wait(1);
        app.Click("rate/later");
        app.ResumePath();

        Assert.False(app.Has<RateUsController>());
    }

    [Fact]
    public void A_list_of_rewards_longer_than_its_card_fades_at_the_end_that_has_more_and_a_short_one_not_at_all()
    {
        using var app = RewardStops.Approaching(LocationType.Beach, isFinished: false);
        WonRewards.Add(Medal);
        app.Show(Rig.Screen("Rewards list", RewardList.Build(out _, out var button), button));
        (float Top, float Foot) Shades() => (app.Find("Top shade").Get<Shade>().Alpha, app.Find("Foot shade").Get<Shade>().Alpha);

        app.Click(button);
        app.Wait(1);
        // One reward fits the card, so there is nothing more to see at either end.
        Assert.Equal((0, 0), Shades());
        // A single row is not left at the top of an empty card.
        Assert.Equal(app.Find("Reward list/Scroll/Grid").WorldRect.Height, app.Find("Reward list/Scroll").WorldRect.Height, 3);

        app.Click("Close");
        app.Wait(0.5);
        foreach (var reward in RewardCatalogue.Storage.RewardDataList.Take(11))
            WonRewards.Add(reward.ID);
        app.Click(button);
        app.Wait(1);
        Assert.Equal((0, 1), Shades());
        // The row that the foot cuts shows clear of its fade, so a parent sees what more there is.
        var fade = app.Find("Foot shade").WorldRect;
        // Y grows upwards, so a tile whose lower edge lies below the top of the fade is one that
        // the fade touches.
        var cut = app.FindAll("Won reward").Select(tile => tile.WorldRect).Where(tile => tile.Min.Y < fade.Max.Y).ToList();
        Assert.NotEmpty(cut);
        // At least 60 pixels of a cut tile must stand above the fade; world sizes are pixels
        // divided by PixelsPerUnit.
        Assert.All(cut, tile => Assert.True(tile.Max.Y - fade.Max.Y >= 60 / Canvas.PixelsPerUnit, $"{tile} hides in the fade."));

        app.Wheel("Reward list", -20);
        app.Wait(2);
        Assert.Equal((1, 0), Shades());
    }

    [Theory]
    [InlineData(Localization.English, "Toddler Certificate", "Castle Builder")]
    [InlineData(Localization.Spanish, "Diploma de Primeros pasos", "Constructor de castillos")]
    public void The_list_shows_each_reward_once_newest_first_and_a_chosen_one_speaks(
        string language, string certificate, string medal)
    {
        using var app = RewardStops.Approaching(LocationType.Beach, isFinished: false);
        Localization.TrySetLanguage(language);
        // Added oldest first, so the certificate must head the list. The id "withdrawn" shows no
        // item, and the list has to pass over it.
        Array.ForEach([Medal, "withdrawn", "certificates/toddler"], WonRewards.Add);
        app.Show(Rig.Screen("Rewards list", RewardList.Build(out _, out var button), button));
        // The second opening shows that the rows are not added again to those of the first.
        for (var opening = 0; opening < 2; opening++)
        {
            app.Click(button);
            app.Wait(1);
            var items = app.FindAll<AcquiredRewardItem>();
            Assert.Equal([certificate, medal], items.Select(item => item.Node.FindBelow<Label>()!.Text));
            app.Click(items[1]);
            app.Wait(1);
            Assert.False(app.CanReach("Reward list"));
        }

        Assert.Contains($"voice/{Medal}", app.Heard);
    }
}
