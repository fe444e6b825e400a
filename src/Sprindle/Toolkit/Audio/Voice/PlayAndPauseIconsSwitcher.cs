/*
 * Keeps the button's icon in step with the voice: the pause icon once a clip is requested, the
 * play icon once it ends, and the other of the two after a tap. It sends no command itself.
 */
namespace Sprindle.Toolkit.Audio.Voice;

/// <summary>Shows what its node's button will do to the voice next.</summary>
public sealed class PlayAndPauseIconsSwitcher(Sprite playIcon, Sprite pauseIcon, Image iconImage) : Component
{
    /// <summary>
    /// True while the play icon shows, that is, while a tap would start or resume the voice.
    /// </summary>
    private bool _isPause = true;

    public void ChangeIconState() => Show(!_isPause);

    public void ChangeStateToPlay() => Show(isPause: true);

    public void ChangeStateToPause(AudioClip clip) => Show(isPause: false);

    protected override void Enabled()
    {
        Listen<SoundWithHighPrioritySignal, AudioClip>(ChangeStateToPause);
        Listen<OnSoundPlayingCompletedItself>(ChangeStateToPlay);
        Listen(Node.Get<Button>(), ChangeIconState);
    }

    private void Show(bool isPause)
    {
        _isPause = isPause;
        iconImage.Sprite = isPause ? playIcon : pauseIcon;
    }
}
