namespace Sprindle.Engine.Audio;

/// <summary>
/// Everything the run plays. Whoever has a sound device calls <see cref="Connect"/> and then pulls the sound with
/// <see cref="Read"/>; until then clips only keep time, and nothing is decoded.
/// </summary>
public sealed class Mixer : IFrameSystem
{
    /// <summary>The rate of the output, and of every clip.</summary>
    public const int SampleRate = 32000;

    /// <summary>Above this level the sum of many sounds is squeezed rather than clipped.</summary>
    private const float Knee = 0.8f;

    private readonly Run _run = Run.Current;
    private readonly List<Playback> _playbacks = Run.Current.Get<Clock>().Playbacks;
    private readonly List<Track> _tracks = [];
    private readonly Queue<Track> _newTracks = new();
    private readonly float[] _scratch = new float[512];
    private Decoder? _decoder;

    public event Action<AudioClip>? ClipStarted;

    /// <summary>Whether any source is playing a spoken line.</summary>
    public bool IsSpeaking =>
        _playbacks.Exists(static playback => playback is { Clip.IsVoice: true, HasEnded: false, IsPaused: false });

    FramePhase IFrameSystem.Phase => FramePhase.EndOfFrame;

    /// <summary>Call it before the first frame: what is already playing would be heard from its start.</summary>
    public void Connect() => _decoder ??= new();

    /// <summary>Fills a buffer with the next samples, left and right in turn. Any one thread may call it.</summary>
    public void Read(Span<float> stereo)
    {
        stereo.Clear();
        if (_run.IsPaused)
            return;

        lock (_newTracks)
        {
            while (_newTracks.TryDequeue(out var track))
                _tracks.Add(track);
        }

        for (var i = _tracks.Count - 1; i >= 0; i--)
        {
            if (!Mix(_tracks[i], stereo[..(stereo.Length & ~1)]))
                _tracks.RemoveAt(i);
        }

        foreach (ref var sample in stereo)
        {
            if (Math.Abs(sample) - Knee is > 0 and var excess)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    /// <summary>Passes a frame's changes on together, so that a clip played and then muted is never heard.</summary>
    void IFrameSystem.Tick()
    {
        foreach (var playback in _playbacks)
        {
            if (_decoder is not null && playback is { Track: null, HasEnded: false, IsPaused: false })
                Logbook.Guard(OpenTrack, playback);
            else
                playback.Track?.Order(playback.Gain, playback.IsPaused, playback.IsLooping, playback.WasStopped);
        }

        _playbacks.RemoveAll(static playback => playback.HasEnded);
    }

    internal void Start(Playback playback)
    {
        _playbacks.Add(playback);
        ClipStarted?.Invoke(playback.Clip);
    }

    private void OpenTrack(Playback playback)
    {
        var track = playback.Track = new(Open(), playback.From > 0 ? 0 : playback.Gain);
        track.Order(playback.Gain, isPaused: false, playback.IsLooping, isStopped: false);
        track.Opening.Forget();
        lock (_newTracks)
            _newTracks.Enqueue(track);

        // Being async, this turns an unreadable file into a failed track, which is logged once and not tried again.
        async Task<ISamples> Open() => await _decoder!.Open(playback.Clip, playback.From).ConfigureAwait(false);
    }

    private bool Mix(Track track, Span<float> stereo)
    {
        try
        {
            // A device must not be kept waiting, but a simulated run has to sound the same every time.
            if (_run.IsSimulated && !track.Opening.IsCompleted)
                Task.WaitAny(track.Opening);
            return track.MixInto(stereo, _scratch);
        }
        catch (Exception exception)
        {
            _run.Options.Log?.Invoke(new(LogLevel.Error, "A clip could not be decoded.", exception));
            return false;
        }
    }

    private sealed class Clock : IFrameSystem
    {
        public List<Playback> Playbacks { get; } = [];

        public FramePhase Phase => FramePhase.Audio;

        public void Tick() => Playbacks.ForEach(static playback => playback.Advance());
    }
}
