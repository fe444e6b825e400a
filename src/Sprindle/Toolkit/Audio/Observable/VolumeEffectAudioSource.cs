/*
 * Ties a source's volume to the state of another player, listening only while enabled. Each change
 * replaces the running fade with one towards MaxVolume or MinVolume.
 */
namespace Sprindle.Toolkit.Audio.Observable;

/// <summary>Fades a source in while a watched player sounds, and out when it falls silent.</summary>
public sealed class VolumeEffectAudioSource(AudioSource audioSource, IPlayerStateNotifier player) : Component
{
    private Tween? _volumeTweener;

    public float FadeDuration { get; init; } = 0.5f;
    public float MaxVolume { get; init; } = 1;
    public float MinVolume { get; init; }

    public void KillTweener() => _volumeTweener?.Kill();

    protected override void Enabled() =>
        Subscribe(() => player.OnPlayerStateChanged += Fade, () => player.OnPlayerStateChanged -= Fade);

    protected override void Destroyed() => KillTweener();

    private void Fade(PlayerStateType state)
    {
        if (state == PlayerStateType.None)
            return;

        // ChangeVolume leaves a running fade to its caller, and two at once would both write the
        // volume. The old one must go even if the new call returns null because the volume is
        // already right.
        KillTweener();
        _volumeTweener = audioSource.ChangeVolume(state.IsSounding() ? MaxVolume : MinVolume, FadeDuration);
    }
}
