/*
 * Turns taps into commands for the voice player, alternating between pausing and playing. A new
 * clip or the end of one resets the alternation, so that the next tap fits what the voice is
 * doing.
 */
namespace Sprindle.Toolkit.Audio.Voice;

/// <summary>Makes its node's button pause the voice, and resume or replay it.</summary>
public sealed class PlayingStateSwitcher : Component
{
    private bool _nextTapPlays;

    public void ChangePlayingState()
    {
        // The flag is flipped before it is read: a tap at false sends Pause and leaves true, so
        // the next sends ResumeOrPlayAgain.
        _nextTapPlays = !_nextTapPlays;
        Command(_nextTapPlays ? PlayingStateType.Pause : PlayingStateType.ResumeOrPlayAgain);
    }

    public void ChangeStateToPlay() => _nextTapPlays = true;

    public void Stop() => Command(PlayingStateType.Stop);

    protected override void Enabled()
    {
        Listen(Node.Get<Button>(), ChangePlayingState);
        Listen<OnSoundPlayingCompletedItself>(ChangeStateToPlay);
        Listen<SoundWithHighPrioritySignal, AudioClip>(_ => _nextTapPlays = false);
    }

    private static void Command(PlayingStateType state) =>
        Signals.Get<OnPlayingStateSoundWithHighPriorityChangedSignal>().Dispatch(state);
}
