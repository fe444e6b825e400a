/*
 * Queues the symbol's shapes and makes them current one at a time, each finished shape calling up
 * the next. When the queue runs dry the play is over: the queue is refilled, a reward turns over,
 * and LevelCompletedSignal goes out once the reward's line has been spoken. A LevelEndSignal then
 * starts another play on a cleared canvas or, when the loader's PlayCount is reached, completes
 * the symbol. Speech shares one clock, _quietAt, so that clips follow one another.
 */
using Sprindle.Games.Framework.Sounds;
using Sprindle.Toolkit.Effects.Particles;

namespace Sprindle.Minigames.Coloring.Trace;

/// <summary>Leads through one symbol's shapes in writing order, as many times as the symbol is played.</summary>
/// <param name="rewards">One for each play.</param>
public sealed class TraceStateSetter(
    IReadOnlyList<TraceShape> traceShapes, DotsAnimation dotsAnimation, BezierInitializator bezierInitializator,
    IReadOnlyList<TraceReward> rewards) : Component
{
    private readonly Queue<TraceShape> _tracingShapes = [];
    private TraceLoader _traceLoader = null!;
    private AudioClip _descriptionClip = null!;
    private int _currentTrace;
    /// <summary>
    /// The frame time by which everything queued so far has been spoken, with 0.1 seconds to spare.
    /// </summary>
    private float _quietAt;

    /// <summary>Lets the curtain open before the task is spoken.</summary>
    public float StartDelay { get; init; } = 0.35f;

    public bool IsCompleted { get; private set; }

    /// <summary>Null between plays.</summary>
    public TraceShape? CurrentShape { get; private set; }

    public void GetTraceShapes()
    {
        foreach (var shape in traceShapes)
            _tracingShapes.Enqueue(shape);
    }

    public void SetUpState()
    {
        var shape = _tracingShapes.Dequeue();
        // CurrentShape is still the previous shape here. If that runs on into this one, the dots
        // of the whole stroke are already out; after a pen lift, or from null at the start of a
        // play, they are shown anew.
        if (CurrentShape?.RunsOnInto != shape)
            dotsAnimation.ShowDots(DotsOf(shape));
        dotsAnimation.Edible += shape.PathPoints.Length;
        (CurrentShape, shape.Area.IsActive) = (shape, true);
        bezierInitializator.Initialize(shape.BezierPoints);
        // Comes last, because a listener may read CurrentShape as it hears this.
        Signals.Get<StateSetupSignal>().Dispatch(shape.CompleteWithClick);
    }

    public void OnShapeComplete()
    {
        CurrentShape?.Area.IsActive = false;
        if (_tracingShapes.Count > 0)
        {
            SetUpState();
            return;
        }

        dotsAnimation.HideDots();
        CurrentShape = null;
        GetTraceShapes();
        // Counts the play and picks its reward: with three rewards, plays 0, 1, 2 and 3 take
        // rewards 0, 1, 2 and 0.
        var reward = rewards[_currentTrace++ % rewards.Count];
        reward.Reveal();
        Say(Signals.Get<LevelCompletedSignal>().Dispatch, reward.Line);
    }

    public void OnLevelEnd()
    {
        if (_currentTrace >= _traceLoader.PlayCount)
        {
            Complete();
            return;
        }

        Say(null, _descriptionClip);
        _traceLoader.Canvas.ClearCanvas();
        SetUpState();
    }

    public void ParticleShow()
    {
        if (CurrentShape is { } shape)
            Signals.Get<ParticleShowSignal>().Dispatch(shape.BezierPoints[^1]);
    }

    public void Complete()
    {
        IsCompleted = true;
        Signals.Get<GameCompleteSignal>().Dispatch();
    }

    protected override void Created()
    {
        _traceLoader = Stage.Current.Find<TraceLoader>()!;
        _descriptionClip = Localization.Clip(GameLoader.GetLastSavedGame<TraceData>()!.DescriptionTerm);
        foreach (var unearned in rewards.Skip(_traceLoader.PlayCount))
            unearned.Node.IsActive = false;
    }

    protected override void Enabled()
    {
        Listen(Tracer.OnShapeComplete, OnShapeComplete);
        Listen<LevelEndSignal>(OnLevelEnd);
        Listen<CanShowParticleSignal>(ParticleShow);
        Listen<GameInfoSoundInvokerSignal>(RepeatTask);
    }

    protected override void Started()
    {
        _quietAt = Frame.Time + StartDelay;
        SayTask();
        GetTraceShapes();
        SetUpState();
    }

    private void RepeatTask()
    {
        // Ignored between plays and while speech is still queued, so that repeats do not pile up.
        if (CurrentShape is not null && Frame.Time >= _quietAt)
            SayTask();
    }

    private void SayTask() =>
        Say(Signals.Get<TaskPlayEndSignal>().Dispatch, _descriptionClip, _traceLoader.TraceLoadedModel!.GameTextSound);

    /// <summary>Waits its turn, for a quick child finishes a short symbol before the task does.</summary>
    private void Say(Action? then, params AudioClip[] clips)
    {
        // At time 8 with _quietAt at 10, clips of 2 seconds in all begin after 2 seconds, _quietAt
        // becomes 12.1 and the follow-up runs after 4.1. If _quietAt has passed, the clips are due
        // at once.
        var start = MathF.Max(_quietAt, Frame.Time);
        _quietAt = start + clips.Sum(clip => clip.Length) + 0.1f;
        After(start - Frame.Time, () => GameSoundsCollectionToPlay.PlaySounds(clips));
        if (then is not null)
            After(_quietAt - Frame.Time, then);
    }

    /// <summary>By a loop: a query over vectors would be compiled in the first frame of a run's first page.</summary>
    private static List<Vector2> DotsOf(TraceShape shape)
    {
        List<Vector2> dots = [];
        foreach (var part in shape.Stroke)
            dots.AddRange(part.PathPoints);
        return dots;
    }
}
