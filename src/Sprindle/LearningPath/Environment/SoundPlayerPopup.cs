using Sprindle.Toolkit.Audio.Observable;

namespace Sprindle.LearningPath.Environment;

/// <summary>Stops a popup's sound when it closes.</summary>
public sealed class SoundPlayerPopupFacade(IPopup popup, ObservableAudioSource audioSource) : Component
{
    protected override void Enabled() =>
        Subscribe(() => popup.OnClosing += audioSource.Stop, () => popup.OnClosing -= audioSource.Stop);
}

/// <summary>Closes a popup when its sound comes to one of these states.</summary>
public sealed class PlayerPopupCloser(IPopup popup, IPlayerStateNotifier player, params PlayerStateType[] statesToClose)
    : Component
{
    protected override void Enabled() =>
        Subscribe(() => player.OnPlayerStateChanged += Check, () => player.OnPlayerStateChanged -= Check);

    private void Check(PlayerStateType state)
    {
        if (statesToClose.Contains(state))
            popup.Close();
    }
}

/// <summary>A play and pause control: what it shows and does follows the state of the sound.</summary>
public sealed class AudioStateMediator(ObservableAudioSource audioSource, Image icon, Func<PlayerStateType, Sprite> iconOf)
    : Component
{
    private PlayerStateType _state = PlayerStateType.Stop;

    public void Execute()
    {
        if (_state.IsSounding())
            audioSource.Pause();
        else if (_state == PlayerStateType.Pause)
            audioSource.Resume();
        else if (_state == PlayerStateType.Complete)
            audioSource.Play();
    }

    protected override void Enabled() =>
        Subscribe(() => audioSource.OnPlayerStateChanged += Follow, () => audioSource.OnPlayerStateChanged -= Follow);

    private void Follow(PlayerStateType state) => icon.Sprite = iconOf(_state = state);
}
