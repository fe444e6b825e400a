/*
 * Solves a game and checks the end screen that follows: the sweets paid out, the side bar and its
 * ways out, the favourites heart, and how little is drawn when it is left alone. Most tests begin
 * with Finished, which opens the menu, solves the game and waits half a second; those that watch
 * the screen arrive, or play another game, call Solve themselves. Waiting and stepping move the
 * app's own time, so a result depends on the waits before it. Balance, favourites and last played
 * games are read from their own stores, not from the screen alone.
 */
using SkiaSharp;
using Sprindle.Children.Balance;
using Sprindle.Games.Framework.Completion;
using Sprindle.Games.Framework.Ending;
using Sprindle.Games.Framework.Favorites;
using Sprindle.Scenes.Characters;
using Sprindle.Services.Statistics;
using Sprindle.Toolkit.Ambience;

namespace Sprindle.Tests.Games.Framework;

public sealed class EndScreenTests
{
    private const string Game = "Farm Twins 1";
    private const string Added = "voice/feedback/favorite-added", Removed = "voice/feedback/favorite-removed";

    [Fact]
    public void The_sweets_fly_from_the_chest_to_the_counter_which_counts_them_one_by_one()
    {
        // Starts from 37 and not from nothing, so the counter has to begin at the balance the
        // child already had.
        using var app = Player.InGame(Game, arrange: _ => CurrencyBalanceTraderFactory.GetInstance().TopUp(37));
        Assert.False(app.CanReach("Continue"));
        app.Solve();

        var counter = app.Find<BonusCounterEffect>().Node.Get<Label>();
        var (shown, mostSweets) = (new List<string>(), 0);
        // Stepped frame by frame, since a longer wait could jump over a number that shows only
        // briefly.
        for (var frame = 0; frame < Frame.In(3.5f); frame++)
        {
            app.Step();
            shown.Add(counter.Text);
            mostSweets = Math.Max(mostSweets, app.FindAll<SweetBehaviour>(sweet => sweet.Node.Y > -1).Count);
        }

        // From 37 to 47 there are eleven texts. One left out would mean that sweets were counted
        // in a lump.
        Assert.Equal(Enumerable.Range(37, 11).Select(count => $"{count}"), shown.Distinct());
        // At some moment all ten sweets are out together, and the next assert wants none left at
        // the end.
        Assert.Equal(10, mostSweets);
        Assert.False(app.Has<SweetBehaviour>());
        Assert.Equal(["sounds/fanfare", "sounds/chest", "sounds/candy"], app.Heard.TakeLast(3));
        Assert.Single(app.Find("Winner").FindAllBelow<Figure>());
    }

    [Fact]
    public void Once_the_sweets_are_in_the_panel_says_what_to_tap()
    {
        using var app = Player.InGame(Game);
        app.Solve();
        app.Wait(3);
        // After three seconds the prompt has not been spoken; two seconds later it is the latest
        // clip.
        Assert.DoesNotContain("voice/feedback/ending", app.Spoken);

        app.Wait(2);
        Assert.Equal("voice/feedback/ending", app.Spoken.Last());
    }

    [Fact]
    public void However_the_screen_is_hammered_a_game_pays_ten()
    {
        using var app = Finished();
        // The fixed seed gives the same taps in every run, so a failure can be repeated.
        var random = new Random(1);
        for (var tap = 0; tap < 150; tap++)
        {
            // Anywhere but on the ways out.
            app.Click(tap % 7 == 0 ? (Spot)"Handle" : (random.Next(200, 1280), random.Next(1080)));
            // The quotient is rounded down, so it is 1 only when tap % 7 is 6: six taps follow
            // without a pause, and the seventh is followed by 0.4 seconds.
            app.Wait(0.4 * Math.Floor(tap % 7 / 6.0));
            // Announces the end of the game again after each tap, 150 times in all, and still only
            // one payment may result.
            Signals.Get<GameEndingSignal>().Dispatch();
        }

        Assert.Equal(10, CurrencyBalanceExtension.GetCurrentBalance());
        Assert.Equal("10", app.Find<BonusCounterEffect>().Node.Get<Label>().Text);
    }

    [Theory]
    [InlineData(Game)]
    [InlineData("The Sound of S")]
    [InlineData("Vehicle Cut-outs")]
    [InlineData("Christmas Jigsaw")]
    public void No_scrap_of_the_game_shows_beside_the_burst_and_the_side_bar(string played)
    {
        using var app = Player.InGame(played);
        app.Solve();
        app.WaitUntil(() => app.CanReach("Continue"), seconds: 20);
        app.Wait(3);
        // These nodes belong to the frame around a game. The other active children of the scene
        // are taken to be the game itself, so a new frame node has to be named here.
        var frame = new[] { "Rig", "Music", "Task", "Game sounds", "Completion", "Scenery", "Controls", "Ending" };
        var game = app.Scene.Children.Where(node => !frame.Contains(node.Name) && node.IsActive).ToList();
        // With nothing to hide, both pictures would be the same and the test would prove nothing.
        Assert.NotEmpty(game);

        // The first picture decodes the images; the second is the one to compare.
        app.Picture().Dispose();
        using var shown = app.Picture();
        // Hides the game and draws again without letting time pass, so any byte that differs comes
        // from a piece of the game that was visible.
        game.ForEach(node => node.IsActive = false);
        using var without = app.Picture();

        using var one = shown.PeekPixels();
        using var other = without.PeekPixels();
        Assert.True(one.GetPixelSpan().SequenceEqual(other.GetPixelSpan()), "A piece of the game shows beside the end screen.");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_handle_moves_the_bar_between_two_places_however_many_clicks_come_at_once(int clicks)
    {
        using var app = Finished();
        var (bar, handle) = (app.Find("Side bar"), app.Find("Handle"));
        var open = bar.X;

        // A burst has to count as one move. If every click counted, two would close the bar and
        // open it again, and this check would fail.
        Burst();
        // Closed, the bar leaves its handle flush with the right edge of the view, so it can still
        // be tapped.
        Assert.Equal(Camera.Main.View.Max.X, handle.WorldRect.Max.X, 0.01f);
        Assert.False(app.CanReach("Continue"));

        Burst();
        Assert.Equal(open, bar.X, 0.01f);
        Assert.True(app.CanReach("Continue"));

        // The clicks come with no time between them; the second that follows lets the bar finish
        // its move.
        void Burst()
        {
            for (var click = 0; click < clicks; click++)
                app.Click(handle);
            app.Wait(1);
        }
    }

    [Theory]
    [InlineData("Continue", SceneType.MainMenu)]
    [InlineData("Back", SceneType.MainMenu)]
    [InlineData("Play again", SceneType.MatchingMechanic)]
    [InlineData("To the menu", SceneType.GameMenu)]
    [InlineData("To the path", SceneType.Underwater)]
    [InlineData("To the album", SceneType.Candy)]
    public void Each_way_out_leads_to_its_scene_also_on_a_double_click(string button, SceneType scene)
    {
        using var app = Finished();
        // The place is noted before the first click, because the second has to land there even if
        // the button has gone by then.
        var (game, spot) = (app.Scene, app.Find(button).Position);

        app.Click(spot);
        app.Click(spot);
        app.WaitForSceneChange();

        Assert.Equal(scene, app.CurrentScene);
        // The type alone would not show that anything happened where a way out leads to a scene of
        // the type just played, so the scene object has to be a new one.
        Assert.NotSame(game, app.Scene);
        // Leaving, even twice at once, adds nothing to the ten already paid.
        Assert.Equal(10, CurrencyBalanceExtension.GetCurrentBalance());
    }

    [Fact]
    public void The_way_back_from_the_album_leads_past_the_finished_game()
    {
        using var app = Finished();
        // Back in the album skips the finished game and leads to the menu that was opened before
        // it.
        foreach (var button in (string[])["To the album", "Back"])
        {
            app.Click(button);
            app.WaitForSceneChange();
        }

        Assert.Equal(SceneType.MainMenu, app.CurrentScene);
    }

    [Fact]
    public void A_second_play_pays_again_but_counts_for_no_skill_and_still_leads_back()
    {
        using var app = Finished();
        app.Click("Play again");
        app.WaitForSceneChange();
        app.Wait(0.6);
        app.Solve();
        app.Wait(0.5);
        app.Click("Continue");
        app.WaitForScene(SceneType.MainMenu);

        var skills = Catalogue.Get(Game).Data.Info!.StatisticSkills;
        Assert.Equal(20, CurrencyBalanceExtension.GetCurrentBalance());
        // Distinct folds the skills into one value, so each of them stands at 1 after two plays,
        // although both plays were paid.
        Assert.Equal([1], skills.Select(GameSkillSaver.GetStatisticBySkillType).Distinct());
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_heart_and_the_last_played_game_survive_closing_the_window(int clicks, bool isFavorite)
    {
        using var app = Finished();
        // Each click turns the heart over, so two leave the game out of the favourites.
        for (var click = 0; click < clicks; click++)
            app.Click("Favourite");
        Assert.Equal(isFavorite, app.Has("Full heart"));

        // What is read from here on has to come from what was stored, not from memory.
        app.Restart();

        Assert.Equal(isFavorite, FavoriteGamesStorageFactory.GetInstance().Contains(Catalogue.Get(Game).Game));
        Assert.Equal(Game, Assert.Single(LastPlayingGamesStorageFactory.GetInstance().GetGames()).ID);
        app.OpenGame(Game);
        Assert.Equal(isFavorite, app.Has("Full heart"));
    }

    [Fact]
    public void The_heart_on_the_panel_says_whether_the_game_went_into_the_favorites_or_out_of_them()
    {
        using var app = Finished();
        // By now the prompt of the panel has been spoken. Clearing Heard after it leaves the
        // heart's own clips alone in the list below.
        app.Wait(5);
        app.Heard.Clear();
        foreach (var _ in new[] { 1, 2, 3 })
        {
            app.Click("Favourite");
            // Leaves each clip time to be spoken before the next tap.
            app.Wait(2.5);
        }

        Assert.Equal([Added, Removed, Added], app.Spoken);
    }

    /// <summary>
    /// The hero and the mascot dance with it, and soon after it stops stand still, as do the side bar and the game hidden
    /// behind the screen: then there is all but nothing to draw.
    /// </summary>
    [Fact]
    public void Left_alone_the_rosette_sways_a_quarter_of_the_time_and_only_then_is_the_window_drawn_whole()
    {
        using var app = Finished();
        app.WaitUntil(() => app.CanReach("Continue"), seconds: 20);
        app.Wait(3);
        using var window = SKSurface.Create(new SKImageInfo(320, 180));
        var rosette = app.Find("props/rosette");
        // Draws the window once beforehand, so the frames counted below start from a finished
        // picture.
        app.StepAndShow(window);
        app.Run.IsAtRest = true;
        List<(bool Moved, Renderer.Change Change)> frames = [];
        // Watches two full rounds of swaying and holding, noting for each frame whether the
        // rosette turned and how much was redrawn.
        for (var frame = 0; frame < Frame.In(2 * AmbientMotion.PauseRound); frame++)
        {
            var turn = rosette.LocalRotation;
            var change = app.StepAndShow(window);
            frames.Add((rosette.LocalRotation != turn, change));
        }

        // It slows to a stop, holds, sways again, holds, and sets off once more: 5 s of the 20.
        var moving = frames.Select(frame => frame.Moved).ToList();
        Assert.InRange(moving.Count(moved => moved), Frame.In(4.8f), Frame.In(5));
        // Four changes between moving and still: stop, start, stop, start. More would mean that it
        // stutters.
        Assert.Equal(4, moving.Zip(moving.Skip(1)).Count(pair => pair.First != pair.Second));
        // The whole window may be redrawn only in a frame in which the rosette turned.
        Assert.All(frames, frame => Assert.True(frame.Moved || frame.Change != Renderer.Change.Whole));
        Assert.Contains(frames, frame => frame.Change == Renderer.Change.Areas);
        var held = frames.Where(frame => !frame.Moved).ToList();
        // While the rosette holds, at least three quarters of the frames draw nothing; the rest
        // leaves room for what is still coming to a stop.
        Assert.InRange(held.Count(frame => frame.Change != Renderer.Change.None), 0, held.Count / 4);

        // A touch sets it swaying at once.
        app.Run.IsAtRest = false;
        var still = rosette.LocalRotation;
        app.Step();
        Assert.NotEqual(still, rosette.LocalRotation);
    }

    /// <summary>
    /// Leaves the end screen half a second old; tests that need the sweets landed or the prompt
    /// spoken wait longer themselves.
    /// </summary>
    private static Player Finished()
    {
        // Opens the menu before the game, so that the history holds a scene for the ways back to
        // return to.
        var app = Player.InGame(Game, arrange: app => app.Open(SceneType.MainMenu));
        app.Solve();
        app.Wait(0.5);
        return app;
    }
}
