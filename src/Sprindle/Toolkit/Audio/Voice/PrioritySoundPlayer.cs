/*
 * Says voice clips one at a time and tells the rest of the scene, by signals, when to duck and
 * when a clip is over. PlayFromEnvironment starts the source and a countdown routine that watches
 * it; when the source falls silent, the routine ends in Stop, as a Stop command does. A countdown
 * that is set means a clip is playing or paused, while the last clip is remembered beyond its end
 * for a replay.
 */
using Sprindle.Foundation.Utils.Instances;
using Sprindle.Services.Statistics;

namespace Sprindle.Toolkit.Audio.Voice;

/// <summary>The voice player: says one clip at a time, over ducked music, and can pause and replay it.</summary>
public sealed class PrioritySoundPlayer : Singleton<PrioritySoundPlayer>
{
    /// <summary>
    /// The last reading comes a frame or so before the end, so a clip counts as heard with this
    /// much left.
    /// </summary>
    private const float HeardWithinSeconds = 0.1f;

    private AudioClip? _currentSound;

    /// <summary>Kept across a pause, and dropped at completion.</summary>
    private Routine? _countdown;

    /// <summary>Told the share of the clip that is left.</summary>
    public IProgress<float>? Progress { get; set; }

    private AudioSource Source => field ??= Node.Find<AudioSource>() ?? new AudioSource().Set(Node.Add);

    public void PlayFromEnvironment(AudioClip clip)
    {
        // The old countdown would otherwise take the new clip's sound for its own and run on
        // beside the new one.
        _countdown?.Stop();
        _currentSound = clip;
        Duck(true);
        Source.Play(clip);
        StartRoutine(_countdown = new(CountDown(clip)));
    }

    public void ChangePlayingState(PlayingStateType state)
    {
        switch (state)
        {
            case PlayingStateType.ResumeOrPlayAgain:
                ResumeOrPlayAgain();
                break;
            case PlayingStateType.Pause:
                Pause();
                break;
            case PlayingStateType.Stop:
                Stop();
                break;
        }
    }

    public void ResumeOrPlayAgain()
    {
        // A countdown that was kept means a paused clip, which goes on where it was. Without one
        // the last clip starts over, and if there was none nothing happens.
        if (_countdown is not null)
        {
            Duck(true);
            Source.Resume();
            StartRoutine(_countdown);
        }
        else if (_currentSound is not null)
        {
            PlayFromEnvironment(_currentSound);
        }
    }

    public void Pause()
    {
        // The countdown stops before the source does, since it would take the silence of a pause
        // for the end of the clip.
        _countdown?.Stop();
        Source.Pause();
        Duck(false);
    }

    public void Stop()
    {
        Source.Stop();
        _countdown?.Stop();
        // Cleared before the signal goes out, so that a countdown found afterwards can only belong
        // to a clip that a listener began.
        _countdown = null;
        Progress?.Report(1);
        Signals.Get<OnSoundPlayingCompletedItself>().Dispatch();

        // A listener may have begun the next clip.
        if (_countdown is null)
            Duck(false);
    }

    protected override void Enabled()
    {
        Listen<SoundWithHighPrioritySignal, AudioClip>(PlayFromEnvironment);
        Listen<OnPlayingStateSoundWithHighPriorityChangedSignal, PlayingStateType>(ChangePlayingState);
    }

    private static void Duck(bool isSpeaking) => Signals.Get<SoundWithHighPriorityPlayingSignal>().Dispatch(isSpeaking);

    private IEnumerable<Wait> CountDown(AudioClip clip)
    {
        // Starts at the full length, so a source that never got to play does not pass a longer
        // clip off as heard.
        var remaining = clip.Length;
        while (Source.IsPlaying)
        {
            // At 1.5 s of a 2 s clip, 0.5 s remains and 0.25 is reported. A last reading at 1.95 s
            // leaves 0.05 s, which counts as heard.
            remaining = clip.Length - Source.Time;
            Progress?.Report(remaining / clip.Length);
            yield return Wait.NextFrame;
        }

        if (remaining <= HeardWithinSeconds)
            ListeningSkillSaver.TrySave(clip);
        Stop();
    }
}
