/*
 * Checks the short sounds: those of the interface, asked for by SoundType, and those played from
 * the AudioPooling found in the scene. The test framework makes a new instance of the class for
 * each test, so each has its own running Player, and Dispose ends it. Whether something is heard
 * is judged by the level of a short recording.
 */
using Sprindle.Scenes.Toolkit.Audio;
using Sprindle.Tests.Engine.Audio;
using Sprindle.Toolkit.Audio;
using Sprindle.Toolkit.Audio.Interface;
using Sprindle.Toolkit.Audio.OneShots;

namespace Sprindle.Tests.Toolkit.Audio;

public sealed class ShortSoundTests : IDisposable
{
    private readonly Player _app = Player.Showing(() => new("Scene") { SceneAudio.Players() });

    private static AudioClip Pop => Clips.Get("sounds/pop");

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Every_kind_has_its_own_sound_and_the_switch_is_read_at_each_request()
    {
        HashSet<AudioClip> played = [];
        // Add returns false for a clip already in the set, so two kinds sharing a sound fail here.
        _app.Run.Get<Mixer>().ClipStarted += clip => Assert.True(played.Add(clip));

        foreach (var isOn in new[] { false, true })
        {
            SoundSessionState.IsUISoundsOn = isOn;
            foreach (var kind in Enum.GetValues<SoundType>())
                kind.Play();
            Assert.Equal(isOn ? 16 : 0, played.Count);
        }
    }

    [Fact]
    public void The_tap_that_leaves_a_scene_is_heard()
    {
        SoundType.Tap.Play();
        _app.Show(new("Next"));

        Assert.True(_app.Record(0.2).Level() > 0.005);
    }

    [Fact]
    public void The_pool_grows_reuses_and_skips_items_destroyed_with_their_parent()
    {
        var (pool, toy) = (_app.Find<AudioPooling>(), new Node("Toy").Set(_app.Scene.Add));
        // Two sounds at once need two items; the second round starts after they have ended and
        // must reuse them, so the count stays at 2.
        for (var round = 0; round < 2; round++)
        {
            pool.PlaySoundOneShot(toy, Pop);
            pool.PlaySoundOneShot(toy, Pop);
            _app.Wait(1);
            Assert.Equal(2, _app.FindAll<AudioItemTemplate>().Count);
        }

        // The pool's items went under the toy and are destroyed with it, so the next request must
        // not pick one of them.
        toy.Destroy();
        pool.PlaySoundOneShot(_app.Scene, Pop);

        Assert.True(_app.Record(0.2).Level() > 0.005);
    }

    [Fact]
    public void Pooled_sounds_stay_silent_while_the_location_is_off_even_after_a_voice()
    {
        Signals.Get<LocationSoundSwitchingSignal>().Dispatch(false);
        _app.Find<AudioPooling>().PlaySoundOneShot(_app.Scene, Clips.Get("sounds/fanfare"));
        Signals.Get<SoundWithHighPriorityPlayingSignal>().Dispatch(false);
        Assert.Equal(0, _app.Record(0.5).Level());

        Signals.Get<LocationSoundSwitchingSignal>().Dispatch(true);
        // The fanfare was started while the location was off and is not asked for again, so it
        // must have been running unheard.
        Assert.True(_app.Record(0.5).Level() > 0.005);
    }
}
