/*
 * Checks the voice player through the signals it answers and those it sends. Say asks for a word
 * and Command for a change of state; the constructor's listeners write what comes back into
 * _events, so a test can compare the whole order. Fill shows the progress through the scene's
 * Image, and Credits reads the saved listening statistic.
 */
using Sprindle.Scenes.Toolkit.Audio;
using Sprindle.Services.Statistics;
using Sprindle.Toolkit.Audio;
using Sprindle.Toolkit.Audio.Voice;

namespace Sprindle.Tests.Toolkit.Audio;

public sealed class VoicePlayerTests : IDisposable
{
    private readonly Player _app =
        Player.Showing(() => new("Scene") { SceneAudio.Players(), new Image(), new SoundPlayingProgress() });
    private readonly List<string> _events = [];

    public VoicePlayerTests()
    {
        Signals.Get<SoundWithHighPriorityPlayingSignal>().AddListener(ducks => _events.Add(ducks ? "duck" : "restore"));
        Signals.Get<OnSoundPlayingCompletedItself>().AddListener(() => _events.Add("completed"));
    }

    private static int Credits => GameSkillSaver.GetStatisticBySkillType(StatisticSkillType.Listening);

    private float Fill => _app.Scene.Get<Image>().FillAmount;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_new_clip_replaces_the_old_which_announces_nothing()
    {
        Say("elephant");
        _app.Wait(0.2);
        Say("cat");
        _app.Wait(3);

        // The elephant is cut short, so it ducks but neither completes nor restores; only the cat
        // runs to its end and earns the credit.
        Assert.Equal(["duck", "duck", "completed", "restore"], _events);
        Assert.Equal(1, Credits);
    }

    [Fact]
    public void Stopping_completes_once_and_earns_no_credit()
    {
        // Nothing has been played yet, so this command must leave no event behind.
        Command(PlayingStateType.ResumeOrPlayAgain);
        Say("elephant");
        _app.Wait(0.2);
        Command(PlayingStateType.Stop);
        _app.Wait(3);

        Assert.Equal(["duck", "completed", "restore"], _events);
        Assert.Equal((1, 0), (Fill, Credits));
    }

    [Fact]
    public void A_button_pauses_resumes_and_replays_and_shows_which()
    {
        var (play, pause) = (Sprites.Get("emoji/play-button"), Sprites.Get("emoji/pause-button"));
        var (button, icon) = (new Button(), new Image());
        var icons = new PlayAndPauseIconsSwitcher(play, pause, icon);
        _app.Scene.Add(new Node("Button") { icon, button, new PlayingStateSwitcher(), icons });

        // The second round shows that a finished replay leaves the button ready to begin again
        // with a pause.
        for (var round = 0; round < 2; round++)
        {
            _events.Clear();
            Say("elephant");
            _app.Wait(0.3);
            button.Click();
            var left = Fill;
            _app.Wait(3);
            // The fill has not moved in 3 seconds, so the clip really stands still.
            Assert.Equal((left, play), (Fill, icon.Sprite));

            button.Click();
            _app.Wait(0.1);
            // Fill falls as the clip plays, so after resuming it lies below the paused value but
            // has not run out.
            Assert.InRange(Fill, 0.01, left - 0.01);
            Assert.Same(pause, icon.Sprite);
            _app.Wait(3);
            button.Click();
            _app.Wait(3);

            string[] toTheEnd = ["duck", "completed", "restore"];
            // The pause gives "duck, restore" with no "completed"; resuming to the end and
            // replaying from the start then give the full three each.
            Assert.Equal(["duck", "restore", .. toTheEnd, .. toTheEnd], _events);
            Assert.Same(play, icon.Sprite);
        }
    }

    private static void Say(string word) => Signals.Get<SoundWithHighPrioritySignal>().Dispatch(Clips.Get($"voice/words/{word}"));

    private static void Command(PlayingStateType state) =>
        Signals.Get<OnPlayingStateSoundWithHighPriorityChangedSignal>().Dispatch(state);
}
