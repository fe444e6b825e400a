using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Sprindle.Engine.Tweens;

/// <summary>
/// A change over time. It plays from the moment it is made, reads its starting value when it first moves,
/// goes on while its owner is inactive and dies with it. <see cref="Tweens"/> makes the everyday ones.
/// </summary>
public abstract class Tween
{
    // Sixtieths do not add up exactly; without the slack half a second would take 31 frames.
    private protected const double Slack = 1e-4;

    private Ease _ease;
    private Curve? _curve;
    private float _delay;
    private int _loops = 1;
    private bool _yoyo;
    private int _loop;
    private double _elapsed;
    private bool _ended;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;

    private protected Tween(Node? owner, float seconds, Ease ease)
    {
        Owner = owner;
        Duration = seconds > 0 ? seconds : 0;
        _ease = ease;
        Run.Current.Get<TweenSystem>().Add(this);
    }

    public Node? Owner { get; }

    /// <summary>The seconds of one pass, without delay or loops.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Neither completed nor killed yet.</summary>
    public bool IsAlive => !_ended && Owner is not { IsDestroyed: true };

    public bool IsComplete { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>For routines: waits until the tween has completed or died.</summary>
    public Wait Ended => Wait.Until(() => !IsAlive);

    internal bool IsNested { get; set; }

    internal bool HasBegun { get; private set; }

    internal double TotalSeconds => _loops < 0 ? double.PositiveInfinity : _delay + (double)Duration * _loops;

    /// <summary>
    /// Whether a tween of the run that lasts no longer than <paramref name="seconds"/>, delay and loops with it, is still
    /// playing: a screen coming or going, rather than something that moves for good.
    /// </summary>
    public static bool AnyPlaying(float seconds) => Run.Current.Get<TweenSystem>().AnyPlaying(seconds);

    /// <summary>Hands <paramref name="set"/> the values from one number to another.</summary>
    public static Tween To(Node? owner, float from, float to, float seconds, Action<float> set) =>
        To(owner, () => from, set, to, seconds);

    public static Tween To(Node? owner, Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween<float>(owner, seconds, get, set, _ => to, float.Lerp);

    public static Tween To(Node? owner, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(owner, seconds, get, set, _ => to, Vector2.Lerp);

    public static Tween To(Node? owner, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        new ValueTween<Color>(owner, seconds, get, set, _ => to, Color.Lerp);

    public Tween Eased(Ease ease)
    {
        (_ease, _curve) = (ease, null);
        return this;
    }

    public Tween Eased(Curve curve)
    {
        _curve = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = MathF.Max(0, seconds);
        return this;
    }

    /// <summary>Plays <paramref name="passes"/> times from the start; for ever by default.</summary>
    public Tween Loop(int passes = -1)
    {
        _loops = passes == 0 ? 1 : passes;
        return this;
    }

    /// <summary>Plays there and back, each way being one of the <paramref name="passes"/>; for ever by default.</summary>
    public Tween Yoyo(int passes = -1)
    {
        _yoyo = true;
        return Loop(passes);
    }

    /// <summary>Runs once the delay is over. Like the other callbacks, it is added to any earlier one.</summary>
    public Tween OnStart(Action? action)
    {
        _onStart += action;
        return this;
    }

    public Tween OnUpdate(Action? action)
    {
        _onUpdate += action;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Kills the tween kept in <paramref name="running"/> and takes its place.</summary>
    public Tween Replacing([NotNull] ref Tween? running)
    {
        running?.Kill();
        return running = this;
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Stops for good without completing. Harmless on a tween that has ended.</summary>
    public void Kill()
    {
        if (!IsAlive)
            return;

        _ended = true;
        Killed();
    }

    /// <summary>Jumps to the end and completes now; an endless tween has no end and plays on.</summary>
    public void Complete()
    {
        if (_loops > 0)
            Seek(TotalSeconds);
    }

    /// <summary>Awaiting continues on completion; after a kill it never does.</summary>
    public Awaiter GetAwaiter() => new(this);

    internal void Advance(float seconds)
    {
        if (!IsPaused)
            Seek(_elapsed += seconds);
    }

    /// <summary>Shows the tween at a time counted from the start of its delay. Only a sequence ever goes backwards.</summary>
    internal void Seek(double time)
    {
        if (!IsAlive || (!HasBegun && time + Slack < _delay))
            return;

        if (!HasBegun)
        {
            HasBegun = true;
            Begin();
            _onStart?.Invoke();
        }

        var done = time + Slack >= TotalSeconds;
        if (done && IsComplete)
            return;

        time = Math.Max(0, time - _delay);
        var loop = done ? _loops - 1 : Duration > 0 ? (int)(time / Duration) : 0;
        for (; _loop < loop && IsAlive; _loop++)
        {
            ShowPass(1);
            if (!_yoyo)
                Restart();
        }

        _loop = loop;
        IsComplete = false;
        if (IsAlive)
            ShowPass(done ? 1 : Duration > 0 ? (float)(time / Duration - loop) : 0);
        if (IsAlive)
            _onUpdate?.Invoke();
        if (!done || !IsAlive)
            return;

        // A sequence may play its steps again, so they live as long as it does.
        (IsComplete, _ended) = (true, !IsNested);
        Logbook.Guard(_onComplete);
    }

    /// <summary>Goes back to the start without a callback, for another pass of the enclosing sequence.</summary>
    internal void Rewind()
    {
        (IsComplete, _loop) = (false, 0);
        if (HasBegun && IsAlive)
            Restart();
    }

    internal virtual void Retire() => _ended = true;

    private protected virtual void Begin()
    {
    }

    private protected abstract void Show(float progress);

    private protected virtual void Restart() => Show(0);

    private protected virtual void Killed()
    {
    }

    private void ShowPass(float t)
    {
        if (_yoyo && _loop % 2 == 1)
            t = 1 - t;
        Show(_curve?.At(t) ?? _ease.At(t));
    }

    public readonly struct Awaiter(Tween tween) : INotifyCompletion
    {
        public bool IsCompleted => tween.IsComplete;

        public void OnCompleted(Action continuation) => tween.OnComplete(continuation);

        public void GetResult()
        {
        }
    }
}
