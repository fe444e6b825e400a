namespace Sprindle.Toolkit.Audio.Music;

/// <summary>Ducks music under every spoken line, also one that a game plays on a source of its own.</summary>
public sealed class DuckUnderVoices(BaseAudioWithLowPriority music) : Component
{
    private bool _wasSpeaking;

    // The voice player gives the music back when its own clip ends, though another line may be going on.
    protected override void Enabled() => Listen<SoundWithHighPriorityPlayingSignal, bool>(ducks => _wasSpeaking &= ducks);

    protected override void LateUpdate()
    {
        var isSpeaking = Run.Current.Get<Mixer>().IsSpeaking;
        if (isSpeaking != _wasSpeaking)
            music.ChangeVolume(_wasSpeaking = isSpeaking);
    }
}
