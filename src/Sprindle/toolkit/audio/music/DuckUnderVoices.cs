using Sprindle.Audio.LowPriority;

namespace Sprindle.Audio;

/// <summary>Ducks music under every spoken line, also one that a game plays on a source of its own.</summary>
public sealed class DuckUnderVoices(BaseAudioWithLowPriority music) : Component
{
    private bool _wasSpeaking;

    protected override void LateUpdate()
    {
        var isSpeaking = Run.Current.Get<Mixer>().IsSpeaking;
        if (isSpeaking != _wasSpeaking)
            music.ChangeVolume(_wasSpeaking = isSpeaking);
    }
}
