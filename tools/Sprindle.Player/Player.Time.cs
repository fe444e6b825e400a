using System.Runtime.CompilerServices;

namespace Sprindle.Playing;

// Letting time pass. A test is the run's main thread, so it never awaits: it hands the task to Await.
public sealed partial class Player
{
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(Frame.Delta);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (_playFrame is null)
                Run.Step();
            else
                _playFrame();
        }
    }

    public void Wait(double seconds) => Step(Frame.In((float)seconds));

    /// <summary>Plays until something holds, and fails if it does not within so many simulated seconds.</summary>
    public void WaitUntil(Func<bool> holds, double seconds = 30, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        Run.Enter();
        for (var left = Frame.In((float)seconds); !holds(); left--)
        {
            if (left == 0)
                throw new PlayException($"Waited {seconds} s in vain for {what}, in the scene \"{Run.Stage.Scene.Name}\".");

            Step();
        }
    }

    /// <summary>
    /// Plays on, for a few seconds at most, until no card flips, no panel slides and no praise grows: until every tween that
    /// lasts a few seconds is over, and only what moves for good still moves.
    /// </summary>
    public void WaitUntilStill()
    {
        var frames = Frame.In(4);
        WaitUntil(() => !Tween.AnyPlaying(3) || frames-- == 0);
    }

    /// <summary>
    /// As <see cref="WaitUntil"/>, no faster than the wall clock: for what a server or another thread has to do.
    /// </summary>
    public void WaitInRealTime(
        Func<bool> holds, double seconds = 30, [CallerArgumentExpression(nameof(holds))] string what = "") =>
        WaitUntil(() => holds() || Doze(), seconds, what);

    public void WaitInRealTime(double seconds)
    {
        var end = Run.FrameCount + Frame.In((float)seconds);
        WaitInRealTime(() => Run.FrameCount >= end, seconds);
    }

    /// <summary>Plays until a task ends, and gives its result or throws its failure.</summary>
    public T Await<T>(Task<T> task, bool inRealTime = false, [CallerArgumentExpression(nameof(task))] string what = "")
    {
        Await((Task)task, inRealTime, what);
        return task.Result;
    }

    /// <inheritdoc cref="Await{T}"/>
    public void Await(Task task, bool inRealTime = false, [CallerArgumentExpression(nameof(task))] string what = "")
    {
        WaitUntil(() => task.IsCompleted || (inRealTime && Doze()), seconds: 60, what);
        task.GetAwaiter().GetResult();
    }

    private static bool Doze()
    {
        Thread.Sleep(FrameLength);
        return false;
    }
}
