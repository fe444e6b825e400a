/*
 * Checks the band games, where tapped instruments play together in time. The instruments' loops
 * all run from the start at zero volume, and a tap only fades the volume, which is what keeps them
 * in step. The guitarist works differently: its tune starts and stops, and so has to join the
 * running loops at the right point. GameEndingSignal silences both kinds and closes them to
 * further taps.
 */
using Sprindle.Games.Framework.Completion;
using Sprindle.Games.WordsPuzzles.MusicBeatBox;
using Sprindle.Scenes.Characters;

namespace Sprindle.Tests.Games.WordsPuzzles;

public sealed class BandTests
{
    [Fact]
    public void Every_loop_runs_silent_from_the_start_and_a_tap_fades_one_in_on_the_beat_and_out_again()
    {
        using var app = Player.InGame("Band 3");
        var completable = 0;
        Signals.Get<GameCompleteSignal>().AddListener(() => completable++);
        app.Wait(0.5);
        var instruments = app.FindAll<MusicInstrumentData>();
        Assert.Equal(6, instruments.Count);
        Assert.All(instruments, instrument => Assert.Equal((true, 0f), (instrument.AudioSource.IsPlaying, instrument.AudioSource.Volume)));
        Assert.Equal([MusicInstrumentType.Drum, MusicInstrumentType.Guitar, MusicInstrumentType.Bell],
            instruments.Select(instrument => instrument.InstrumentType).Distinct().Order());

        var (drum, bell) = (instruments[0], instruments[2]);
        // Lets the loops run on before the tap, so a loop that restarted from zero when tapped
        // would show a different time below.
        app.Wait(1.3);
        app.Click(bell);
        // The extra 0.1 seconds makes sure the fade is complete before the volume is compared.
        app.Wait(MusicInstrumentData.FadeSeconds + 0.1);
        Assert.True(bell.IsOn);
        Assert.Equal(bell.Loudness, bell.AudioSource.Volume, 3);
        Assert.Equal(drum.AudioSource.Time, bell.AudioSource.Time, 3);
        Assert.Equal(0, drum.AudioSource.Volume);

        app.Click(bell);
        app.Wait(MusicInstrumentData.FadeSeconds + 0.1);
        // Switching off dispatches the completion signal as well, hence two after two taps.
        Assert.Equal((false, 0f, 2), (bell.IsOn, bell.AudioSource.Volume, completable));
        Assert.True(app.CanReach("Complete"));
    }

    [Fact]
    public void When_the_game_ends_every_instrument_falls_silent_and_takes_no_more_taps()
    {
        using var app = Player.InGame("Band 1");
        app.Wait(0.5);
        var instruments = app.FindAll<MusicInstrumentData>();
        Assert.Equal(3, instruments.Count);
        app.Click(instruments[0]);
        app.Click(instruments[1]);
        // Two instruments are on and one is off at this point, so the test covers both silencing
        // what plays and refusing a tap that comes afterwards.
        Signals.Get<GameEndingSignal>().Dispatch();
        app.Click(instruments[2]);
        app.Wait(1);

        Assert.All(instruments, instrument => Assert.Equal((false, 0f), (instrument.IsOn, instrument.AudioSource.Volume)));
        Assert.DoesNotContain(instruments, instrument => instrument.TakesTaps);
    }

    [Fact]
    public void The_guitarist_plays_its_tune_in_step_and_strums_until_tapped_again_and_stops_when_the_game_ends()
    {
        using var app = Player.InGame("Band 2");
        var completable = 0;
        Signals.Get<GameCompleteSignal>().AddListener(() => completable++);
        // The tune has to start while the drum loop is well under way; otherwise starting from
        // zero would look the same as being in step.
        app.Wait(1.7);
        var (drum, guitarist) = (app.FindAll<MusicInstrumentData>()[0], app.Find("Guitarist"));
        var (tune, figure) = (guitarist.Get<AudioSource>(), guitarist.Get<Figure>());

        app.Click(guitarist);
        app.Wait(0.5);
        Assert.Equal((true, Figure.Strum, 1), (tune.IsPlaying, figure.Animator.CurrentState, completable));
        Assert.Equal(drum.AudioSource.Time, tune.Time, 2);

        app.Click(guitarist);
        app.Wait(0.5);
        // Off means stopped here, not playing at zero volume as with the instruments.
        Assert.Equal((false, Figure.Idle), (tune.IsPlaying, figure.Animator.CurrentState));

        // Started once more so that the end of the game has a tune and a strum to stop.
        app.Click(guitarist);
        app.Wait(0.5);
        Signals.Get<GameEndingSignal>().Dispatch();
        app.Wait(0.5);
        Assert.Equal((false, Figure.Idle), (tune.IsPlaying, figure.Animator.CurrentState));
        app.Click(guitarist);
        app.Wait(0.5);
        Assert.False(tune.IsPlaying);
    }
}
