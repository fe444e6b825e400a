/*
 * Keeps waiting routines and tasks in one list and, on each Resume, wakes those that are due and
 * closes the gaps they leave.
 */
namespace Sprindle.Engine.Routines;

/// <summary>Wakes waiting routines and tasks, in the order they began to wait.</summary>
internal sealed class Scheduler
{
    private readonly List<Sleeper> _sleepers = [];

    public void Add(Wait wait, Action continuation) =>
        _sleepers.Add(new(wait, Frame.Count + wait.FrameCount, continuation, null, 0));

    public void Add(Wait wait, Routine routine) =>
        _sleepers.Add(new(wait, Frame.Count + wait.FrameCount, null, routine, routine.Turn));

    public void Resume(bool endOfFrame)
    {
        // Waits added while waking land beyond count, so they are left for a later call and
        // survive the final RemoveRange.
        var (now, count, kept) = (Frame.Count, _sleepers.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var sleeper = _sleepers[i];
            // A routine stopped or restarted since has another turn, so its old wait is dropped
            // unwoken.
            if (sleeper.Routine is { } routine && !routine.IsWaitingFor(sleeper.Turn))
                continue;

            if (sleeper.Wait.EndsFrame != endOfFrame || now < sleeper.Due || !TryWake(sleeper))
                _sleepers[kept++] = sleeper;
        }

        _sleepers.RemoveRange(kept, count - kept);
    }

    private static bool TryWake(in Sleeper sleeper)
    {
        try
        {
            if (sleeper.Wait.Condition?.Invoke() == false)
                return false;

            sleeper.Routine?.Advance();
            sleeper.Continuation?.Invoke();
        }
        catch (Exception exception)
        {
            sleeper.Routine?.Stop();
            Logbook.Error(exception);
        }

        // A failure also counts as woken, so a condition that throws is not tried again.
        return true;
    }

    private readonly record struct Sleeper(Wait Wait, long Due, Action? Continuation, Routine? Routine, int Turn);
}
