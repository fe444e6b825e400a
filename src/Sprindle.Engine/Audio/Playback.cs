namespace Sprindle.Engine.Audio;

/// <summary>One sounding of a clip, as the game sees it: on the main thread and by the frame clock.</summary>
internal sealed class Playback(AudioSource source, AudioClip clip, float volume, bool isOneShot)
{
    private double _time;

    public AudioClip Clip => clip;

    public bool IsOneShot => isOneShot;

    public bool IsLooping => !isOneShot && source.Loop;

    public float Gain => source.IsMuted ? 0 : source.Volume * volume;

    public float Time => (float)_time;

    /// <summary>Where it was begun or last sought. The clock may have moved on a frame before the device hears of it.</summary>
    public float From { get; private set; }

    public bool IsPaused { get; set; }

    public bool HasEnded { get; private set; }

    /// <summary>Cut short. What ends by itself is left to finish on the device, which runs a little behind the frames.</summary>
    public bool WasStopped { get; private set; }

    /// <summary>What the device hears of it, once there is a device.</summary>
    public Track? Track { get; set; }

    public void Stop()
    {
        WasStopped |= !HasEnded;
        HasEnded = true;
    }

    public void Seek(float time)
    {
        _time = From = time;
        Track?.Order(gain: 0, isPaused: false, isLooping: false, isStopped: true);
        Track = null;
    }

    public void Advance()
    {
        if (IsPaused || HasEnded)
            return;

        _time += 1.0 / Frame.PerSecond;
        if (IsLooping)
            _time %= clip.Length;
        else
            HasEnded = _time >= clip.Length - Frame.Delta / 1000; // Rounds as a wait for the clip's length does.
    }
}
