namespace Sprindle.Toolkit.Audio.Music;

/// <summary>
/// The scene's loop player: repeats the clip last sent with <see cref="PlaySoundSignal"/>, fading the first one in.
/// </summary>
public sealed class SoundPlayer2(AudioSource audioSource) : Component
{
    private Tween? _volumeTweener;
    private bool _isMute;

    public float VolumeFadeDuration { get; init; } = 1.5f;

    public void PlaySound(AudioClip clip)
    {
        if (_isMute)
            return;

        audioSource.ChangeSoundSharply(clip, loop: true);
        _volumeTweener?.Kill();
        _volumeTweener = audioSource.ChangeVolume(1, VolumeFadeDuration);
    }

    public void SwitchVolume()
    {
        _isMute = !_isMute;
        _volumeTweener?.Kill();
        audioSource.Volume = _isMute ? 0 : 1;
    }

    protected override void Created() => audioSource.Volume = 0;

    protected override void Enabled() => Listen<PlaySoundSignal, AudioClip>(PlaySound);
}
