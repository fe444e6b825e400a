namespace Sprindle.Engine.Audio;

/// <summary>
/// Plays its <see cref="Clip"/>, and any number of one-shots over it, until it is disabled. Its state follows the frame clock, so
/// it is the same muted, headless and with no sound device.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<Playback> _playbacks = [];
    private Playback? _main;
    private float _startAt;

    /// <summary>Setting another clip stops the present one, but not the one-shots.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                StopClip();
            field = value;
        }
    }

    /// <summary>Whether <see cref="Clip"/> starts over at its end. One-shots never do.</summary>
    public bool Loop { get; set; }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool IsMuted { get; set; }

    /// <summary>Whether <see cref="Clip"/> plays whenever this is enabled.</summary>
    public bool PlayOnWake { get; set; }

    /// <summary>Lets one-shots ring out when this is disabled, as the tap that closes a screen should.</summary>
    public bool RingsOut { get; init; }

    /// <summary>Whether the clip or a one-shot is sounding; false while paused.</summary>
    public bool IsPlaying => _playbacks.Exists(static playback => playback is { HasEnded: false, IsPaused: false });

    /// <summary>The position in <see cref="Clip"/>, in seconds. Set while stopped, it is where the next play begins.</summary>
    public float Time
    {
        get => _main is { HasEnded: false } ? _main.Time : _startAt;
        set
        {
            var time = Math.Clamp(value, 0, Clip?.Length ?? 0);
            if (_main is { HasEnded: false })
                _main.Seek(time);
            else
                _startAt = time;
        }
    }

    /// <summary>Plays <see cref="Clip"/> from its start or, when paused, from where it stood.</summary>
    public void Play()
    {
        if (_main is { HasEnded: false, IsPaused: true })
        {
            Resume();
            return;
        }

        var from = _startAt;
        StopClip();
        _main = Start(Clip, volume: 1, isOneShot: false);
        if (from > 0)
            _main?.Seek(from);
    }

    /// <summary>Makes a clip the <see cref="Clip"/> and plays it from its start.</summary>
    public void Play(AudioClip? clip)
    {
        StopClip();
        Clip = clip;
        Play();
    }

    /// <summary>Plays a clip over whatever is playing. It obeys this source's volume, pause and stop.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1) => Start(clip, volume, isOneShot: true);

    public void Pause() => _playbacks.ForEach(static playback => playback.IsPaused = true);

    public void Resume() => _playbacks.ForEach(static playback => playback.IsPaused = false);

    public void Stop()
    {
        StopClip();
        _playbacks.ForEach(static playback => playback.Stop());
    }

    protected override void Enabled()
    {
        if (PlayOnWake && _main is null)
            Play();
    }

    protected override void Disabled()
    {
        if (RingsOut)
            _playbacks.RemoveAll(static playback => playback is { IsOneShot: true, IsPaused: false });
        Stop();
    }

    private void StopClip()
    {
        _main?.Stop();
        (_main, _startAt) = (null, 0);
    }

    private Playback? Start(AudioClip? clip, float volume, bool isOneShot)
    {
        // Not IsRunning: a neighbour that wakes first may already play on this source.
        if (clip is not { Length: > 0 } || !IsEnabled || IsDestroyed || !Node.IsActiveInTree)
            return null;

        var playback = new Playback(this, clip, volume, isOneShot);
        _playbacks.RemoveAll(static old => old.HasEnded);
        _playbacks.Add(playback);
        Run.Current.Get<Mixer>().Start(playback);
        return playback;
    }
}
