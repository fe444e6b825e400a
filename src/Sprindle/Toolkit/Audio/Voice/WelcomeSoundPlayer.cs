namespace Sprindle.Toolkit.Audio.Voice;

/// <summary>Plays the clip of its node's source on the run's first visit to a location.</summary>
public sealed class WelcomeSoundPlayer(LocationType location) : Component
{
    private bool _toPlayWelcomeAudio;

    /// <summary>True as the welcome begins, false when it has ended.</summary>
    public event Action<bool>? OnWelcomePlaying;

    public float MinAudioValue { get; init; } = 0.5f;

    private AudioSource Source => field ??= Node.Get<AudioSource>();

    public void ChangeVolume(bool start) => Source.Volume = start ? MinAudioValue : 1;

    protected override void Created() =>
        _toPlayWelcomeAudio = SoundSessionState.IsWelcomeSoundApliedToTheLocationPlayed(location);

    protected override void Enabled() => Listen<SoundWithHighPriorityPlayingSignal, bool>(ChangeVolume);

    protected override void Started()
    {
        if (_toPlayWelcomeAudio)
            StartRoutine(Welcome());
    }

    private IEnumerable<Wait> Welcome()
    {
        OnWelcomePlaying?.Invoke(true);
        Source.Play();
        yield return Wait.Until(() => !Source.IsPlaying);
        OnWelcomePlaying?.Invoke(false);
    }
}
