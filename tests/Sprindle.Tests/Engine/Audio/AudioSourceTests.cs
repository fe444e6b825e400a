/*
 * Plays clips through the one `AudioSource` of a small scene, frame by frame, and judges them by
 * `IsPlaying` or by the samples that `Record` takes from the mixer. `Record` also connects the
 * mixer, so a test that only steps frames runs with no device. The test framework makes a new
 * instance, and so a new player, for each case.
 */
using Sprindle.Studio;

namespace Sprindle.Tests.Engine.Audio;

public sealed class AudioSourceTests : IDisposable
{
    private const string Word = "voice/words/elephant", Tune = "music/places/beach";

    private readonly Player _app = Player.Showing(() => new("Scene") { new AudioSource() });

    private AudioSource Source => field ??= _app.Find<AudioSource>();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_no_device_a_clip_plays_for_its_length_not_counting_a_pause(bool asOneShot)
    {
        var clip = Clips.Get(Word);
        Source.IsMuted = true;
        if (asOneShot)
            Source.PlayOneShot(clip);
        else
            Source.Play(clip);

        _app.Step(10);
        Source.Pause();
        _app.Wait(5);
        Assert.False(Source.IsPlaying);

        Source.Resume();
        // Ten frames were played before the pause, so this leaves one: of a clip of 60 frames, 10
        // + 49 are played and the next step ends it.
        _app.Step(Frame.In(clip.Length) - 11);
        Assert.True(Source.IsPlaying);
        _app.Step();
        Assert.False(Source.IsPlaying);
    }

    [Fact]
    public void A_tune_is_heard_from_where_it_was_sought_and_runs_over_its_end_without_a_gap()
    {
        var tune = new ClipLibrary(ClipLibrary.AssetsFolder).Load(Tune).Samples;
        (Source.Clip, Source.Loop) = (Clips.Get(Tune), true);
        Source.Time = 31.5f;
        Source.Play();

        var heard = _app.Record(1);

        // Samples of both channels alternate, so `SampleRate` of them last half a second. The
        // first 2000 are left out, as the sound fades in there.
        const int FadeIn = 2000, Half = Mixer.SampleRate;
        Assert.Equal([.. tune[^Half..][FadeIn..], .. tune[..Half]], heard[FadeIn..]);
        Assert.Equal(0.5, Source.Time, 0.001);
    }

    [Fact]
    public void One_shots_overlap_and_obey_their_source_and_never_clip()
    {
        double LevelOf(int copies, float volume)
        {
            for (var i = 0; i < copies; i++)
                Source.PlayOneShot(Clips.Get(Word));
            Source.Volume = volume;
            var heard = _app.Record(2);
            Assert.InRange(heard.Max(Math.Abs), 0, 1);
            return heard.Level();
        }

        var one = LevelOf(copies: 1, volume: 1);
        Assert.InRange(one, 0.01, 1);
        // Copies started together add up: two at a quarter of the volume give half the level of
        // one.
        Assert.Equal(one / 2, LevelOf(copies: 2, volume: 0.25f), 0.0001);
        Assert.Equal(0, LevelOf(copies: 1, volume: 0));
        Assert.True(LevelOf(copies: 8, volume: 1) > one);
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("stop")]
    [InlineData("hide")]
    [InlineData("unload")]
    [InlineData("minimise")]
    public void Sound_ends_on(string action)
    {
        Source.Play(Clips.Get(Tune));
        Source.PlayOneShot(Clips.Get(Word));
        // Without sound beforehand, the silence below would prove nothing.
        Assert.True(_app.Record(0.2).Level() > 0);

        Action act = action switch
        {
            "pause" => Source.Pause,
            "stop" => Source.Stop,
            "hide" => () => Source.Node.IsActive = false,
            "unload" => () => _app.Show(new("Next")),
            _ => () => _app.IsPaused = true,
        };
        act();
        // Recorded and dropped: the sound has this long to die away before it must be exactly
        // silent.
        _app.Record(0.05);

        Assert.Equal(0, _app.Record(0.1).Level());
    }

    [Fact]
    public void A_spoken_line_knows_its_words()
    {
        var clip = Clips.Get("voice/words/ice cream");

        Assert.Equal("ice cream", clip.Transcript);
        Assert.Equal(2, clip.Words.Count);
        Assert.InRange(clip.Words[1].Start, clip.Words[0].End, clip.Length - 0.2);
    }
}
