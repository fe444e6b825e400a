/*
 * Follows a child's standing, which is the current place and the index of the last stop passed
 * there, through games, rewards, restarts and changes of place. One long journey plays a whole
 * place from the menu to its reward; the shorter tests then try the ways in which progress might
 * wrongly move: replays, double taps, abandoned games, failed loads and late downloads. Progress
 * is read from static state, so it can be compared after any step. Helpers wait for the level card
 * or the change of scene, since a tap made too early finds nothing to press.
 */
using Sprindle.Children.Levels;
using Sprindle.Games.Framework.Completion;
using Sprindle.LearningPath.Levels;
using Sprindle.LearningPath.Next;
using Sprindle.LearningPath.Overlay;
using Sprindle.LearningPath.Path;
using Sprindle.Scenes.Children;
using Sprindle.Scenes.LearningPath.Curriculum;
using static Sprindle.Children.Profiles.ChildLevelType;
using static Sprindle.Tests.Children.Family;

namespace Sprindle.Tests.LearningPath;

/// <summary>What moves a child's progress along the path, and what must not.</summary>
public class PathJourneyTests
{
    /// <summary>
    /// The index counts from 0 and is null while no stop of the place is passed, so with two stops
    /// passed it is 1.
    /// </summary>
    private static (LocationType, int?) Standing => (Progress.CurrentLocation, Progress.CurrentLevelIndex);

    [Theory]
    [InlineData(Toddler, LocationType.Underwater, "medals/toddler/underwater", Toddler, LocationType.Beach)]
    [InlineData(Grade, LocationType.Underwater, "medals/grade/underwater", Grade, LocationType.Beach)]
    [InlineData(Toddler, LocationType.Christmas, "certificates/toddler", PreK1, LocationType.Underwater)]
    [InlineData(PreK2, LocationType.Christmas, "certificates/prek2", Kindergarten, LocationType.Underwater)]
    public void A_child_plays_from_the_menu_through_a_place_to_its_reward_and_beyond_with_restarts_on_the_way(
        ChildLevelType level, LocationType place, string reward, ChildLevelType nextLevel, LocationType nextPlace)
    {
        using var app = Player.BeforeAnyScene();
        app.AddChild(level);
        app.AdvanceTo(place, passed: 0);
        // Pairs each place with its chunk of the level's games and takes the one under test. The
        // queue then gives the games in the order in which the stops must offer them.
        var games = new Queue<GameEntry>(
            LocationOrder.All.Zip(Curriculum.GamesOf(level).Chunk(Curriculum.GamesPerPlace)).ToDictionary()[place]);
        RestartOntoPath(app);
        Assert.Equal(place != LocationType.Underwater, app.Has("Previous place"));

        for (var stop = 0; stop < 8; stop++)
        {
            // The stops already passed are open, and so is the next one: at the start of the loop
            // that is one, and before the last stop all eight.
            Assert.Equal(stop + 1, app.FindAll<PathItem>(item => item.IsAvailable).Count);
            Assert.False(app.Has("Next place"));
            if (stop == Curriculum.PrizeIndex)
            {
                app.PickSticker();
                // The prize holds a sticker and no game, so the queue is left alone. Stops are
                // numbered from 1, so from index "stop" the next one is stop + 2.
                app.Click($"Stop {stop + 2}");
                continue;
            }

            if (stop == 1)
                RestartOntoPath(app);
            Play(app);
            Assert.Equal(games.Dequeue().Name, GameLoader.CurrentGame!.Name);
            if (stop == 2)
            {
                // One move leaves the game unfinished. After the restart the same stop must still
                // be the next, and its game is played from there.
                app.Solve(moves: 1);
                RestartOntoPath(app);
                Play(app);
            }

            app.Solve();
            // Here the app is restarted right after the game is solved, without Continue, so the
            // pass must already have been stored by then.
            if (stop == 5)
            {
                RestartOntoPath(app);
            }
            else
            {
                app.WaitUntil(() => app.Has("Continue") && app.CanReach("Continue"));
                app.Wait(1.5);
                app.Click("Continue");
                app.WaitForScene(SceneOf(place));
            }

            Assert.Equal((place, stop), Standing);
        }

        app.CollectReward();
        Assert.Equal(SceneOf(nextPlace), app.CurrentScene);
        RestartOntoPath(app);
        Assert.Equal((SceneOf(nextPlace), (nextPlace, null)), (app.CurrentScene, Standing));
        Assert.Equal(nextLevel, ChildInfoExtension.GetCurrentLevel());
        // Seven of the eight stops are games, hence the factor 7, and the total is 90. A game paid
        // twice around one of the restarts would show up here.
        Assert.Equal(7 * 10 + 20, Candies.Value);
        Assert.Equal([reward], WonRewards.GetWonRewardIDs());
    }

    [Fact]
    public void With_no_level_left_the_arrow_of_the_last_place_starts_a_new_round()
    {
        using var app = Player.BeforeAnyScene();
        app.AddChild(ChildLevelType.Toddler);
        // Finishes the last place in each level in turn, so that no level is left to go on to.
        foreach (var level in ChildLevelChainFactory.GetInstance().AllChildLevels)
        {
            ChildLevelSetterFactory.GetLevelSetter().Set(level);
            app.AdvanceTo(LocationType.Christmas, passed: 8);
        }

        // With the certificate already won, the path opens with the arrow to press and no reward
        // to collect first.
        WonRewards.Add("certificates/grade");
        app.ResumePath();
        app.Click("Next place");
        app.WaitForScene(SceneType.Underwater);

        Assert.Equal((ChildLevelType.Grade, (LocationType.Underwater, null)), (ChildInfoExtension.GetCurrentLevel(), Standing));
        // A single open stop shows that the round starts afresh, though this place was finished
        // before.
        Assert.Single(app.FindAll<PathItem>(item => item.IsAvailable));
    }

    [Theory]
    [InlineData(SceneType.Beach, 3, 2)]
    [InlineData(SceneType.Beach, 1, 1)]
    [InlineData(SceneType.Underwater, 3, 1)]
    [InlineData(SceneType.Jungle, 3, 1)]
    public void Only_the_next_level_of_the_place_reached_is_passed_and_only_once(SceneType shown, int stop, int lastPassed)
    {
        // Two stops passed gives index 1. Stop 3 of Beach is the next level and moves it to 2;
        // replaying stop 1, or playing a stop in another place, leaves it at 1.
        using var app = Player.OnPath(LocationType.Beach, passed: 2);
        app.Open(shown);
        app.WaitForLevelCard();
        app.Click($"Stop {stop}");
        app.WaitForLevelCard();

        var play = app.Find("Play").Get<Button>();
        play.Click();
        // The second press comes before the scene changes and must not start or count the game
        // twice.
        play.Click();
        app.WaitForSceneChange();
        Signals.Get<GameEndingSignal>().Dispatch();

        Assert.Equal((LocationType.Beach, lastPassed), Standing);
    }

    [Fact]
    public void A_game_that_one_child_abandoned_passes_nothing_for_another()
    {
        using var app = Player.OnPath();
        Play(app);
        var game = GameLoader.CurrentGame!;
        // Leaving for the menu drops the game without an ending, so whatever the path remembers of
        // it must not carry over to the next child.
        app.Open(SceneType.MainMenu);
        app.AddChild(name: "Leo");

        GameLoader.LoadGame(game);
        app.WaitForSceneChange();
        Signals.Get<GameEndingSignal>().Dispatch();

        Assert.Null(Progress.CurrentLevelIndex);
    }

    [Fact]
    public void A_game_that_fails_to_load_does_not_start_the_one_before()
    {
        using var app = Player.BeforeAnyScene();
        app.AddChild(ChildLevelType.PreK2);
        // The first stop's game cannot be loaded and the second's can. With one stop passed both
        // are open, and the card first stands at the second, whose game must not start in place of
        // the broken one.
        var levels = new LevelListConfig([new GameLocationLevel(new Game("Gone")), new GameLocationLevel(Catalogue.All[0].Game)]);
        Config.Provide(ChildLocationLevelsConfig.AssetName, new ChildLocationLevelsConfig(new()
        {
            [ChildLevelType.PreK2] = new(LocationOrder.All.ToDictionary(location => location, ILevels (_) => levels)),
        }));
        app.GoToPath(LocationType.Underwater, passed: 1);
        app.WaitForLevelCard();

        app.ExpectError("Gone");
        app.Click("Stop 1");
        app.WaitForLevelCard();
        app.Click("Play");
        app.Click("Level card/Icon");
        app.Wait(2);

        Assert.Equal(SceneType.Underwater, app.CurrentScene);
        Assert.DoesNotContain(Catalogue.All[0].Title, app.Texts);
    }

    [Theory]
    [InlineData(SceneType.Underwater, 8)]
    [InlineData(SceneType.Beach, 7)]
    public void A_download_that_ends_in_an_earlier_or_unfinished_place_moves_nothing(SceneType shown, int passed)
    {
        using var app = Player.OnPath(LocationType.Beach, passed);
        app.Open(shown);

        // Runs the transition directly, as a finished download would. Underwater lies before the
        // place reached, and Beach with 7 of 8 stops passed is not finished, so neither may move
        // on.
        app.Find<NextLocationTransition>().Run();
        app.Wait(1);

        Assert.Equal((shown, (LocationType.Beach, passed - 1)), (app.CurrentScene, Standing));
    }

    [Fact]
    public void The_arrows_lead_back_and_forth_and_move_the_progress_only_onto_new_ground()
    {
        using var app = Player.OnPath(LocationType.Jungle, passed: 8);
        // The reward is shown but not collected; after the restart the place counts as finished
        // with its next arrow open.
        app.WaitUntil(() => app.Has("Collect"));
        RestartOntoPath(app);

        foreach (var (arrow, scene) in ((string, SceneType)[])
        [
            ("Previous place", SceneType.Beach), ("Previous place", SceneType.Underwater),
            ("Next place", SceneType.Beach), ("Next place", SceneType.Jungle),
        ])
        {
            app.Click(arrow);
            app.WaitForScene(scene);
            Assert.Equal((LocationType.Jungle, 7), Standing);
        }

        var next = app.Find<NextLocationButton>();
        next.Run();
        // The second run must not skip a place: from Jungle the child arrives at Mountain, with
        // nothing passed there yet.
        next.Run();
        app.WaitForScene(SceneType.Mountain);
        Assert.Equal((LocationType.Mountain, null), Standing);
    }

    private static SceneType SceneOf(LocationType place) => LocationSceneMapperFactory.GetInstance().GetScene(place);

    private static void Play(Player app)
    {
        app.WaitForLevelCard();
        app.Click("Play");
        app.WaitForSceneChange();
    }

    /// <summary>
    /// Restarts as a child would, through the main menu and its button to the current place, so the
    /// path is rebuilt from what was stored.
    /// </summary>
    private static void RestartOntoPath(Player app)
    {
        app.StartApp();
        app.WaitForScene(SceneType.MainMenu);
        app.Wait(1);
        app.Click(app.Find<CurrentLocationSceneOpener>());
        app.WaitUntil(() => app.Has<LocationStarter>());
        app.WaitForSceneChange();
    }
}
