/*
 * Passes a watched player's changes on as the signal that ducks low-priority sources: down on Play
 * and Resume, back up on the others.
 */
namespace Sprindle.Toolkit.Audio.Observable;

/// <summary>Ducks the music while a watched player sounds.</summary>
public sealed class PriorityAudioPlayer(IPlayerStateNotifier player) : Component
{
    public void SetPriority(PlayerStateType state)
    {
        // None is no change; sent on, it would count as silence and bring the music back.
        if (state != PlayerStateType.None)
            Signals.Get<SoundWithHighPriorityPlayingSignal>().Dispatch(state.IsSounding());
    }

    protected override void Enabled() =>
        Subscribe(() => player.OnPlayerStateChanged += SetPriority, () => player.OnPlayerStateChanged -= SetPriority);
}
