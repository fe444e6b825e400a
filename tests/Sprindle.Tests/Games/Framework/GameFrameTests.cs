/*
 * Plays games through a simulated app to check what surrounds a round: rewards, completion
 * actions, the spoken task, sound queues, the complete button and the developer tools. Each test
 * starts its own Player, acts by clicks, drags or dispatched signals, and lets app time pass
 * before it asserts. What was played is read from app.Heard, a running list of clip names, so its
 * order and any clearing of it matter.
 */
using Sprindle.Children.Balance;
using Sprindle.Games.Framework.Sounds;
using Sprindle.Games.Matching.Engine;
using Sprindle.Playing.Games;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Games.Framework;
using Sprindle.Tests.Children;

namespace Sprindle.Tests.Games.Framework;

public class GameFrameTests
{
    private const string Game = "Farm Twins 1", TaskLine = "voice/pairs/same";

    [Fact]
    public void Completion_actions_run_once_at_the_end_and_each_play_pays()
    {
        using var app = Player.InGame(Game);
        var completions = 0;
        // The action is registered for the first play alone. The second play must not run it
        // again, yet must still pay, so the expected pair is one call and 20 in the balance, 10
        // for each play.
        GameLoader.CurrentGame!.RegisterCompletionAction(() => completions++);

        app.Solve();
        app.OpenGame(Game);
        app.Solve();

        Assert.Equal((1, 20), (completions, CurrencyBalanceExtension.GetCurrentBalance()));
    }

    [Fact]
    public void Backing_out_drops_the_completion_actions()
    {
        using var app = Player.InGame(Game, arrange: player => player.Open(SceneType.MainMenu));
        // The test has no assertion: this action is the check, as it logs an error if the later,
        // finished play still runs it.
        GameLoader.CurrentGame!.RegisterCompletionAction(() => Logbook.Error("The game was not finished."));

        app.Click("Back");
        app.WaitForScene(SceneType.MainMenu);
        app.OpenGame(Game);
        app.Solve();
    }

    [Theory]
    [InlineData("Hear again", Game, TaskLine)]
    [InlineData("Ask Tumlo", Game, TaskLine)]
    [InlineData("Hear again", "Type 1 to 5", "voice/keyboard/numbers")]
    [InlineData("Ask Tumlo", "Type 1 to 5", "voice/keyboard/numbers")]
    public void The_task_is_said_again_on_request(string button, string game, string task)
    {
        using var app = Player.InGame(game);
        app.Wait(0.5);

        app.Click(button);
        app.Wait(0.5);

        // One hearing comes from the opening of the game and one from the button. The wait before
        // the click lets the first begin.
        Assert.Equal(2, app.Heard.Count(clip => clip == task));
    }

    [Fact]
    public void A_line_waits_for_the_task_unless_the_child_is_playing_already()
    {
        using var app = Player.InGame(Game);
        var task = app.Find<TaskVoicePlayer>();

        GameSoundsCollectionToPlay.PlaySounds(Localization.Clip("numbers/1"));
        // The wait ends at whichever comes first, the end of the task or the queued line. Had the
        // line cut in, the task would still be speaking here and the next assertion would fail.
        app.WaitUntil(() => !task.IsSpeaking || app.Heard.Contains("voice/numbers/1"));
        Assert.False(task.IsSpeaking);
        app.WaitUntil(() => app.Heard.Contains("voice/numbers/1"), seconds: 0.1);

        app.Click("Hear again");
        var tile = app.Find<MatchingItem>();
        app.Drag(tile, onto: (960, 20));

        // The repeated task must already be silent and the tile's word heard once the drag
        // returns, as no wait is given.
        Assert.False(task.IsSpeaking);
        Assert.Contains(Words.Get(tile.Value).VoiceId, app.Heard);
    }

    [Fact]
    public void A_queue_plays_in_turn_past_a_missing_clip_and_an_empty_one_gives_its_player_back()
    {
        using var app = Player.InGame(Game);
        app.WaitUntil(() => !app.Find<TaskVoicePlayer>().IsSpeaking);
        app.Heard.Clear();
        // "done" goes into the same list as the clips, so one comparison proves that it follows
        // both numbers. It appears once for two PlaySounds calls, so the empty queue raises no
        // signal.
        Signals.Get<ItemSoundPlayed>().AddListener(() => app.Heard.Add("done"));

        GameSoundsCollectionToPlay.PlaySounds();
        GameSoundsCollectionToPlay.PlaySounds(null, Localization.Clip("numbers/1"), Localization.Clip("numbers/2"));
        app.Wait(3);

        Assert.Equal(["voice/numbers/1", "voice/numbers/2", "done"], app.Heard.Where(clip => !clip.StartsWith("sounds/")));
        Assert.Single(app.FindAll<GameSoundPlayer>());
    }

    [Fact]
    public void A_praise_line_without_a_clip_still_ends_the_round()
    {
        using var app = Player.Showing(() => new("Sounds")
        {
            new AudioSource().As(out var source),
            new Label("").As(out var caption),
            new LevelSounds(source, caption, ["lost"], ["lost"]),
        });
        // Both lists hold nothing but "lost", so whichever one is used leads to the missing clip
        // and this error.
        app.ExpectError("'lost'");
        var hasEnded = false;
        Signals.Get<LevelEndSignal>().AddListener(() => hasEnded = true);

        Signals.Get<LevelCompletedSignal>().Dispatch();

        app.WaitUntil(() => hasEnded, seconds: 0.1);
    }

    [Fact]
    public void Free_play_can_be_completed_only_while_the_game_allows_it()
    {
        using var app = Player.InGame(Game);
        app.Show(new GameFrame { HasCompleteButton = true }.Screen());

        // Each call builds on the state left by the previous one, so the order complete, reload,
        // complete is part of the test.
        bool CanCompleteAfter(Signal signal)
        {
            signal.Dispatch();
            app.Wait(0.6);
            return app.CanReach("Complete");
        }

        Assert.False(app.CanReach("Complete"));
        Assert.True(CanCompleteAfter(Signals.Get<GameCompleteSignal>()));
        Assert.False(CanCompleteAfter(Signals.Get<LevelReloadSignal>()));
        Assert.True(CanCompleteAfter(Signals.Get<GameCompleteSignal>()));
        app.Click("Complete");
        Assert.True(app.GameHasEnded);
    }

    [Fact]
    public void The_developer_tools_photograph_a_game_set_the_childs_level_and_pass_a_stop()
    {
        using var app = Player.InGame(Game);
        DeveloperTools.Open(app);

        app.Click("Strip/Camera");
        app.Step();
        app.Click("Strip/Grade");
        app.Click("Strip/Pass level");

        // Assert.Single fails on a second picture as well as on none, and hands back the path for
        // the next check.
        var picture = Assert.Single(Directory.GetFiles(app.DataFolder, "*.jpg", SearchOption.AllDirectories));
        Assert.Contains(Path.Combine(GameIconScreenshotTaker.AlbumName, $"MatchingGame_{Game}_10-00-"), picture);
        Assert.Equal((ChildLevelType.Grade, 0), (ChildInfoExtension.GetCurrentLevel(), Family.Progress.CurrentLevelIndex));
    }
}
