namespace Sprindle.Toolkit.Audio;

/// <summary>Ducks a source, by default its own node's, under voices, and silences it with the location's sound switch.</summary>
public class BaseAudioWithLowPriority(AudioSource? audioSource = null) : Component
{
    private Tween? _fade;

    public float VolumeFadeDuration { get; init; } = 0.5f;

    /// <summary>Most lines are short, a letter half a second: the music is down by the time the voice has begun.</summary>
    public float DuckDuration { get; init; } = 0.1f;

    public float MinVolumeInHighPlayingTime { get; init; } = 0.5f;
    public float MaxVolume { get; init; } = 1;

    protected AudioSource? Source => field ??= audioSource ?? Node.Find<AudioSource>();

    protected bool IsSwitchedOn { get; private set; } = true;

    public void ChangeVolume(bool start)
    {
        if (IsSwitchedOn)
            Fade(start ? MinVolumeInHighPlayingTime : MaxVolume, start ? DuckDuration : VolumeFadeDuration);
    }

    public void SwitchAudio(bool switchedOn)
    {
        IsSwitchedOn = switchedOn;
        Fade(switchedOn ? MaxVolume : 0, VolumeFadeDuration);
    }

    /// <summary>Takes a switch's position without the fade, for what has not begun to sound.</summary>
    protected void SwitchAtOnce(bool switchedOn)
    {
        IsSwitchedOn = switchedOn;
        _fade?.Kill();
        Source?.Volume = switchedOn ? MaxVolume : 0;
    }

    protected sealed override void Enabled()
    {
        Listen<SoundWithHighPriorityPlayingSignal, bool>(ChangeVolume);
        Listen<LocationSoundSwitchingSignal, bool>(SwitchAudio);
        OnEnabled();
    }

    protected sealed override void Disabled() => OnDisabled();

    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }

    // The last command must win, also when it asks for the volume that the previous fade is only about to leave.
    private void Fade(float volume, float seconds)
    {
        _fade?.Kill();
        _fade = Source?.ChangeVolume(volume, seconds);
    }
}
