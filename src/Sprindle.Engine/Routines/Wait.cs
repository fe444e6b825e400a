using System.Runtime.CompilerServices;

namespace Sprindle.Engine.Routines;

/// <summary>
/// A pause in a routine (<c>yield return Wait.Seconds(1)</c>) or in a task (<c>await Wait.NextFrame</c>). A routine ends with
/// its node, but a task does not: a component's task should await <see cref="Component.Delay"/>.
/// </summary>
public readonly struct Wait : INotifyCompletion
{
    private Wait(int frames, Func<bool>? condition = null, bool endsFrame = false) =>
        (FrameCount, Condition, EndsFrame) = (frames, condition, endsFrame);

    public static Wait NextFrame => new(1);

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(0, endsFrame: true);

    public bool IsCompleted => Condition?.Invoke() ?? false;

    internal int FrameCount { get; }

    internal Func<bool>? Condition { get; }

    internal bool EndsFrame { get; }

    public static Wait Frames(int count) => new(count);

    public static Wait Seconds(float seconds) => new(Frame.In(seconds));

    public static Wait Until(Func<bool> condition) => new(1, condition);

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public Wait GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => Run.Current.Scheduler.Add(this, continuation);
}
