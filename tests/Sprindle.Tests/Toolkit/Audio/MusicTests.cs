/*
 * Checks when background music plays, how it gives way to a voice and how it obeys its switches.
 * Loudness is measured from recorded output where the sound itself matters; elsewhere the tests
 * read the volume and state of the sources. Say sends a clip through SoundWithHighPrioritySignal
 * to the players built by SceneAudio.Players. SoundWithHighPriorityPlayingSignal carries true when
 * a voice begins and false when it gives way, and some tests dispatch it or listen to it directly.
 */
using Sprindle.Scenes.Toolkit.Audio;
using Sprindle.Tests.Engine.Audio;
using Sprindle.Toolkit.Audio;
using Sprindle.Toolkit.Audio.Music;
using Sprindle.Toolkit.Audio.Observable;
using Sprindle.Toolkit.Audio.Voice;

namespace Sprindle.Tests.Toolkit.Audio;

public sealed class MusicTests
{
    private static AudioClip Word => Clips.Get("voice/words/caterpillar");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_voice_ducks_the_music_to_half_at_once_and_gives_it_back(bool throughTheVoicePlayer)
    {
        // Returns the music's loudness during the voice and after it. The voice is muted so that
        // the recording holds music alone. The first 0.12 seconds are thrown away to let the
        // volume drop, and 1.5 seconds later on to let the word end. Since both runs measure at
        // the same moments, they compare the same passage of the tune.
        static (double During, double After) Levels(Action<AudioSource> speak)
        {
            using var app = Player.Showing(() => new("Scene") { SceneAudio.Players(), SceneAudio.Music(SceneAudio.MenuTune) });
            var voice = app.Find("Voice").Get<AudioSource>();
            voice.IsMuted = true;
            speak(voice);
            app.Record(0.12);
            var during = app.Record(0.15).Level();
            app.Record(1.5);
            return (during, app.Record(0.5).Level());
        }

        var alone = Levels(_ => { });
        // The music must go down whether the word comes by signal or is played straight on the
        // source, without the voice player being asked.
        var ducked = Levels(throughTheVoicePlayer ? _ => Say(Word) : voice => voice.Play(Word));

        // The quotient cancels the tune's own loudness: a passage at 0.08 alone must measure about
        // 0.04 under the voice.
        Assert.Equal(0.5, ducked.During / alone.During, 0.01);
        Assert.Equal(1, ducked.After / alone.After, 0.01);
    }

    [Fact]
    public void A_voice_that_ends_as_it_begins_leaves_the_music_up()
    {
        using var app = Player.Showing(() => new("Scene") { SceneAudio.Players(), SceneAudio.Music(LocationType.Beach) });

        Say(AudioClip.Silence);
        app.Wait(1);

        Assert.Equal(1, app.Find("Music").Get<AudioSource>().Volume);
    }

    [Fact]
    public void The_music_stays_down_while_a_line_outlasts_the_voice_players()
    {
        using var app = Player.Showing(
            () => new("Scene") { SceneAudio.Players(), SceneAudio.Music(LocationType.Beach), new AudioSource() });
        // This source loops its word, so a voice is still sounding when "cat" has ended in the
        // voice player. After 3 seconds the volume must therefore still be 0.5, not back at 1.
        app.Scene.Get<AudioSource>().Set(own => own.Loop = true).Play(Word);

        Say(Clips.Get("voice/words/cat"));
        app.Wait(3);

        Assert.Equal(0.5f, app.Find("Music").Get<AudioSource>().Volume);
    }

    [Fact]
    public void A_location_switched_off_stays_silent_through_a_voice_and_a_second_visit_and_welcomes_once()
    {
        List<bool> welcomes = [];
        // Builds new nodes at each call, so on the second visit the switched-off state can't come
        // from the nodes of the first. The word's source is muted to keep it out of the measured
        // level.
        Node Beach() => new("Scene")
        {
            SceneAudio.Music(LocationType.Beach),
            new Node("Switch") { new Image().As(out var on), new Button(), new LocationsSoundSwitcher(LocationType.Beach, on) },
            new AudioSource { Clip = Word, IsMuted = true },
            new WelcomeSoundPlayer(LocationType.Beach).Set(player => player.OnWelcomePlaying += welcomes.Add),
        };
        using var app = Player.Showing(Beach);
        app.Find<Button>().Click();
        app.Wait(3);

        app.Show(Beach());
        // A voice beginning and ending would normally bring the music back up; here the end must
        // not undo the switch.
        Signals.Get<SoundWithHighPriorityPlayingSignal>().Dispatch(true);
        Signals.Get<SoundWithHighPriorityPlayingSignal>().Dispatch(false);
        Assert.Equal(0, app.Record(1).Level());
        Assert.False(app.Find("Switch").Get<Image>().IsEnabled);

        app.Find<Button>().Click();
        Assert.True(app.Record(1).Level() > 0.005);
        // Both visits add to the same list: the welcome plays on the first and is held back on the
        // second.
        Assert.Equal([true, false], welcomes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Background_music_obeys_the_parents_switch(bool isOn)
    {
        using var app = Player.Bare();
        // Set before the scene is shown, since the players start their music with it. That is why
        // the test begins with a bare Player.
        SoundSessionState.IsBackgroundSoundsOn = isOn;

        app.Show(new("Scene")
        {
            SceneAudio.Music(SceneAudio.GameTune),
            new AudioSource().As(out var loaded),
            new AssetMusicPlayer(SceneAudio.ColoringTune, loaded),
        });
        app.Wait(100);

        Assert.Equal([isOn, isOn], [app.Find("Music").Get<AudioSource>().IsPlaying, loaded.IsPlaying]);
    }

    /// <summary>
    /// Goes through the enum itself, so a LocationType added without a shipped tune fails here;
    /// None is the one value excused.
    /// </summary>
    [Fact]
    public void Every_place_has_a_tune() =>
        Assert.All(Enum.GetValues<LocationType>().Except([LocationType.None]),
            place => Assert.NotNull(ContentFolder.Shipped.FileOf(SceneAudio.TuneOf(place))));

    [Fact]
    public void The_loop_player_fades_in_and_ignores_clips_while_muted()
    {
        using var app = Player.Showing(() => new("Scene")
        {
            new SoundLoader(Word), new AudioSource().As(out var own), new SoundPlayer2(own),
        });
        var (source, player) = (app.Find<AudioSource>(), app.Find<SoundPlayer2>());
        app.Wait(0.5);
        // Half a second in, the volume must be between its ends, which shows a fade and not a
        // jump.
        Assert.InRange(source.Volume, 0.1, 0.9);

        player.SwitchVolume();
        player.PlaySound(Clips.Get(SceneAudio.MenuTune));
        app.Wait(3);
        Assert.Equal(0, source.Volume);

        player.SwitchVolume();
        // Read with no wait after the second switch: the volume is back at 1 at once, and the clip
        // is still Word because the tune offered while muted was dropped.
        Assert.Equal((1, Word, true), (source.Volume, source.Clip, source.IsPlaying));
    }

    [Fact]
    public void An_observed_source_reports_its_course_and_drives_its_watchers()
    {
        using var app = Player.Bare();
        app.Show(new("Scene")
        {
            new AudioSource().As(out var source),
            new ObservableAudioSource(source).As(out var observed),
            new PriorityAudioPlayer(observed),
            new AudioSource { Volume = 0 }.As(out var backing),
            new VolumeEffectAudioSource(backing, observed),
        });
        var (states, ducks, left) = (new List<PlayerStateType>(), new List<bool>(), 1f);
        // The listeners are attached before the first Play, or its state and its duck would be
        // missed.
        observed.OnPlayerStateChanged += states.Add;
        observed.OnRemainingPercentageChanged += share => left = share;
        Signals.Get<SoundWithHighPriorityPlayingSignal>().AddListener(ducks.Add);

        observed.Play(Word);
        app.Wait(0.6);
        Assert.Equal(1, backing.Volume);
        observed.Pause();
        app.Wait(3);
        // The 3 seconds of pause must not count, only the 0.6 played: a clip of 2 seconds would
        // have 0.7 left.
        Assert.Equal(1 - 0.6 / Word.Length, left, 0.03);
        Assert.Equal(0, backing.Volume);
        observed.Resume();
        app.Wait(3);
        observed.Play(AudioClip.Silence);

        Assert.Equal("Play Pause Resume Complete Play Complete", string.Join(' ', states));
        // True comes with Play and Resume, false with Pause and Complete. The silent clip
        // completes within its own Play call, which gives the last pair without any wait.
        Assert.Equal([true, false, true, false, true, false], ducks);
    }

    private static void Say(AudioClip clip) => Signals.Get<SoundWithHighPrioritySignal>().Dispatch(clip);
}
