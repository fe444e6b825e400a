/*
 * Holds its steps sorted by start time and plays them by seeking each to the sequence's time less
 * its own start. Steps are marked as nested, so they stay alive after completing and can be played
 * again on another pass. They are retired only when the sequence itself ends.
 */
namespace Sprindle.Engine.Tweens;

/// <summary>Tweens, pauses and callbacks on one timeline. Give a tween its ease, delay and loops before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(double Start, Tween Tween)> _steps = [];
    private double _lastStart;
    private double _end;
    private double _shown;

    public Sequence(Node? owner) : base(owner, 0, Ease.Linear) => OnComplete(RetireSteps);

    /// <summary>Plays <paramref name="tween"/> after everything so far.</summary>
    public Sequence Append(Tween tween) => Add(_lastStart = _end, tween);

    /// <summary>Starts <paramref name="tween"/> together with the last appended step.</summary>
    public Sequence Join(Tween tween) => Add(_lastStart, tween);

    /// <summary>
    /// Leaves the last appended start alone, so a later Join still goes with the last Append.
    /// </summary>
    public Sequence Insert(float atSeconds, Tween tween) => Add(atSeconds, tween);

    public Sequence Interval(float seconds) => Append(new TimerTween(null, seconds));

    public Sequence Call(Action? action) => Append(new TimerTween(null, 0).OnComplete(action));

    internal override void Retire()
    {
        base.Retire();
        RetireSteps();
    }

    private protected override void Show(float progress)
    {
        var time = progress * _end;
        var forwards = time >= _shown;
        _shown = time;
        for (var i = 0; i < _steps.Count && IsAlive; i++)
        {
            // Running back, as in a yoyo's second pass, undoes later steps first, so the earliest
            // step to touch a value has the last word.
            var (start, step) = _steps[forwards ? i : _steps.Count - 1 - i];
            if (time + Slack >= start)
                step.Seek(time - start);
            else if (!forwards)
                step.Rewind();
        }
    }

    private protected override void Restart()
    {
        _shown = 0;
        for (var i = _steps.Count - 1; i >= 0; i--)
            _steps[i].Tween.Rewind();
    }

    private protected override void Killed()
    {
        foreach (var (_, step) in _steps)
        {
            // A completed step is still alive while nested, so Kill would run its Killed hook;
            // Retire ends it without that.
            if (step.IsComplete)
                step.Retire();
            else
                step.Kill();
        }
    }

    private void RetireSteps()
    {
        // On completing inside another sequence this one is still alive and may be replayed, so
        // its steps are kept.
        if (IsAlive)
            return;

        foreach (var (_, step) in _steps)
            step.Retire();
    }

    private Sequence Add(double start, Tween tween)
    {
        if (double.IsInfinity(tween.TotalSeconds))
            throw new ArgumentException("An endless tween cannot be a step; loop the sequence instead.", nameof(tween));

        tween.IsNested = true;
        // Steps with equal starts keep the order they were added in; when none starts as early,
        // FindLastIndex gives -1 and the step goes first.
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= start) + 1, (start, tween));
        _end = Math.Max(_end, start + tween.TotalSeconds);
        Duration = (float)_end;
        return this;
    }
}
