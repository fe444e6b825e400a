using Sprindle.Audio.SignalEvents;
using Sprindle.Audio.UISounds.Configs;
using Sprindle.Menu.LearningPath;

namespace Sprindle.Audio.UISounds;

/// <summary>Answers requests for interface sounds while the parent has them switched on.</summary>
public sealed class UISoundPlayer(UISoundConfig config, AudioSource audioSource) : Component
{
    public void PlaySound(SoundType soundType)
    {
        if (SoundSessionState.IsUISoundsOn)
            audioSource.PlayOneShot(config.GetSound(soundType));
    }

    protected override void Enabled() => Listen<UISoundPlaySignal, SoundType>(PlaySound);
}
