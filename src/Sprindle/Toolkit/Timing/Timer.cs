/*
 * Counts frames in a routine until their time reaches the duration, then raises OnElapsed and,
 * with Repeat, launches itself again. The public methods steer that routine through _count and the
 * two flags.
 */
namespace Sprindle.Toolkit.Timing;

/// <summary>Counts frame time. Launching it again while it counts does not start it over.</summary>
public sealed class Timer(float durationInSeconds) : Component, ITimer
{
    private Routine? _count;
    private bool _isPause;
    private bool _hasElapsed;

    public event Action? OnLaunched, OnSuspended, OnElapsed;

    public bool Repeat { get; init; }

    public void Launch()
    {
        // A finished count is dropped so that a new one is built below; an unfinished one is kept
        // and goes on from where it was.
        if (_hasElapsed)
            Forget();
        _isPause = false;
        StartRoutine(_count ??= new(Count()));
        OnLaunched?.Invoke();
    }

    public void Stop()
    {
        _isPause = false;
        OnSuspended?.Invoke();
        Forget();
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

    private void Forget()
    {
        _count?.Stop();
        (_count, _hasElapsed) = (null, false);
    }

    private IEnumerable<Wait> Count()
    {
        // Paused frames still pass but add 0, so the count holds its place.
        for (var frames = 0; frames * Frame.Delta < durationInSeconds; frames += _isPause ? 0 : 1)
            yield return Wait.NextFrame;

        // Set before the event, so that a handler calling Launch gets a new count instead of this
        // finished one.
        _hasElapsed = true;
        OnElapsed?.Invoke();
        yield return Wait.EndOfFrame;
        if (Repeat)
            Launch();
    }
}
