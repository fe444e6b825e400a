/*
 * Plays a source and reports what happens to it. Play starts the source together with a
 * frame-by-frame countdown, which announces the share left and then completion. Pause and Resume
 * only set a flag that the countdown reads, while Stop drops the countdown, so a stopped clip
 * never reports Complete.
 */
using Sprindle.Toolkit.Adapters;

namespace Sprindle.Toolkit.Audio.Observable;

/// <summary>A source that reports its state, the share of its clip that is left, and its completion.</summary>
public sealed class ObservableAudioSource(AudioSource audioSource) : Component, IPlayerStateNotifier, IPercentNotifier
{
    private const float Negligible = 0.001f;

    private Routine? _countdown;
    private bool _isPause;

    public event Action<float>? OnRemainingPercentageChanged;
    public event Action? OnCompleted;
    public event Action<PlayerStateType>? OnPlayerStateChanged;

    public void Play(AudioClip? clip)
    {
        if (clip is not null)
        {
            // Listeners hear Stop for the old clip before Play for the new one.
            if (audioSource.IsPlaying)
                Stop();
            audioSource.Clip = clip;
        }

        Play();
    }

    public void Play()
    {
        _isPause = false;
        audioSource.Play();
        StopWaitCoroutine();

        // Reported before the countdown starts, since an empty clip completes within its first step.
        var countdown = _countdown = new(CountDown());
        OnPlayerStateChanged?.Invoke(PlayerStateType.Play);
        // A listener to Play may itself have called Play or Stop, which replaces or clears
        // _countdown; this older countdown must then not start.
        if (countdown == _countdown)
            StartRoutine(countdown);
    }

    public void Stop()
    {
        audioSource.Stop();
        StopWaitCoroutine();
        OnPlayerStateChanged?.Invoke(PlayerStateType.Stop);
    }

    public void Pause()
    {
        audioSource.Pause();
        _isPause = true;
        OnPlayerStateChanged?.Invoke(PlayerStateType.Pause);
    }

    public void Resume()
    {
        _isPause = false;
        audioSource.Resume();
        OnPlayerStateChanged?.Invoke(PlayerStateType.Resume);
    }

    public void StopWaitCoroutine()
    {
        _countdown?.Stop();
        _countdown = null;
    }

    private IEnumerable<Wait> CountDown()
    {
        // Without a clip the length is 0, so the loop is skipped and completion follows at once,
        // with no division by zero.
        var length = audioSource.Clip?.Length ?? 0;
        for (var remaining = length - audioSource.Time; remaining > Negligible;)
        {
            if (!_isPause)
            {
                // Time is summed from frames, not read from the source. With 0.51 s of a 2 s clip
                // left, a frame of 0.01 s reports 0.25; the floor of 0 keeps a long last frame
                // from reporting a negative share.
                remaining = Math.Max(0, remaining - Frame.Delta);
                OnRemainingPercentageChanged?.Invoke(remaining / length);
            }

            yield return Wait.NextFrame;
        }

        OnCompleted?.Invoke();
        OnPlayerStateChanged?.Invoke(PlayerStateType.Complete);
        // A countdown covers one round, so a looping source is played anew. The length check keeps
        // an empty clip from completing and restarting without end.
        if (audioSource.Loop && length > Negligible)
            Play();
    }
}
