/*
 * Counts frames in a routine until their time reaches the duration, then raises OnElapsed and,
 * with Repeat, launches itself again.
 */
namespace Sprindle.Utils.TimerUtils;

/// <summary>Counts frame time. Launching it again while it counts does not start it over.</summary>
public sealed class Timer(float durationInSeconds) : Component, ITimer
{
    private Routine? _count;
    private bool _isPause;

    public event Action? OnLaunched, OnSuspended, OnElapsed;

    public bool Repeat { get; init; }

    public void Launch()
    {
        _isPause = false;
        StartRoutine(_count ??= new(Count()));
        OnLaunched?.Invoke();
    }

    public void Stop()
    {
        _isPause = false;
        OnSuspended?.Invoke();
        _count?.Stop();
        _count = null;
    }

    public void Pause()
    {
        _isPause = true;
        OnSuspended?.Invoke();
    }

    public void Resume()
    {
        _isPause = false;
        OnLaunched?.Invoke();
    }

    protected override void Disabled() => Stop();

    private IEnumerable<Wait> Count()
    {
        // A pause keeps the routine running but adds no frames. With a duration of 1 and a steady
        // Delta of 0.25, it elapses after four unpaused waits.
        for (var frames = 0; frames * Frame.Delta < durationInSeconds; frames += _isPause ? 0 : 1)
            yield return Wait.NextFrame;

        OnElapsed?.Invoke();
        yield return Wait.EndOfFrame;
        // Must be cleared before Launch, which would otherwise reuse this finishing routine
        // instead of creating a new one.
        _count = null;
        if (Repeat)
            Launch();
    }
}
