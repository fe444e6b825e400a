namespace Sprindle.Toolkit.Audio.Interface;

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
