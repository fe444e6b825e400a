namespace Sprindle.Engine.Animation;

/// <summary>
/// Plays <see cref="Motion"/> clips under a small state machine, starting in the first state. Disabling it freezes the
/// pose; deactivating its node starts it afresh. For a second layer (blinking while walking), use a second animator.
/// </summary>
/// <example><c>
/// new Animator().State("idle", idle, tag: "Idle").State("hop", hop)
///     .Transition("idle", "hop", When.Triggered("Tap")).Transition("hop", "idle", When.Finished)
/// </c></example>
public sealed class Animator : Component
{
    private readonly List<Clip> _states = [];
    private readonly List<(string? From, string To, When[] Conditions)> _transitions = [];
    private readonly Dictionary<string, int> _parameters = [];
    private readonly Dictionary<(object, PoseProperty), PoseChannel> _channels = [];
    private Clip? _current;
    private Clip? _bound;
    private int _entries;
    private int _nextEvent;
    private bool _finished;
    private float _fadeSeconds;
    private float _faded;

    public Animator()
    {
    }

    /// <summary>An animator that only ever plays one clip.</summary>
    public Animator(Motion motion) => State("default", motion);

    public float Speed { get; set; } = 1;

    /// <summary>
    /// How far, in the world, a part must have gone before it is moved on, counted by the farthest point it carries; 0 for
    /// every frame. At a pixel of the canvas, a figure that breathes slowly moves one part or two in a picture, not all of
    /// them in every one, while what moves quickly still moves at every frame.
    /// </summary>
    public float Step { get; set; }

    /// <summary>The seconds over which one state's pose blends into the next.</summary>
    public float CrossFade { get; init; } = 0.15f;

    public string CurrentState => Current.Name;

    /// <summary>Seconds into the current clip.</summary>
    public float Time { get; private set; }

    private Clip Current => _current ?? _states[0];

    public Animator State(string name, Motion motion, string? tag = null)
    {
        _states.Add(new(name, motion, tag));
        return this;
    }

    /// <summary>
    /// Taken when all its conditions hold; the first one added wins. A null <paramref name="from"/> is any state.
    /// </summary>
    public Animator Transition(string? from, string to, params When[] conditions)
    {
        _transitions.Add((from, to, conditions.Length > 0 ? conditions : [When.Finished]));
        return this;
    }

    public bool HasState(string name) => _states.Exists(state => state.Name == name);

    public bool HasTag(string tag) => Current.Tag == tag;

    public void SetBool(string name, bool value) => _parameters[name] = value ? 1 : 0;

    public bool GetBool(string name) => GetInt(name) != 0;

    public void SetInt(string name, int value) => _parameters[name] = value;

    public int GetInt(string name) => _parameters.GetValueOrDefault(name);

    /// <summary>The trigger stays set until a transition takes it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    /// <summary>Starts a state from its beginning, or from <paramref name="atSeconds"/>, whatever the transitions say.</summary>
    public void Play(string state, float atSeconds = 0) => Enter(Find(state), atSeconds);

    /// <summary>Clears the parameters and returns to the first state, with no blending.</summary>
    public void Reset()
    {
        _parameters.Clear();
        Enter(_states[0], 0);
        _fadeSeconds = 0;
    }

    protected override void Enabled() => Run.Current.Get<AnimatorSystem>().Add(this);

    protected override void Disabled()
    {
        if (!Node.IsActiveInTree && _states.Count > 0)
            Reset();
    }

    internal void Advance(float seconds)
    {
        if (_states.Count == 0 || !IsRunning || IsDestroyed)
            return;

        TakeTransition();
        _faded += seconds;
        AdvanceClip(seconds * Speed);
        ShowPose();
    }

    private Clip Find(string name)
    {
        foreach (var state in _states)
        {
            if (state.Name == name)
                return state;
        }

        throw new ArgumentException($"The animator has no state \"{name}\".", nameof(name));
    }

    private void Enter(Clip state, float time)
    {
        (_current, Time, _finished, _faded, _nextEvent) = (state, time, false, 0, 0);
        _fadeSeconds = _bound is null ? 0 : CrossFade;
        _entries++;
        while (_nextEvent < state.Motion.Events.Count && state.Motion.Events[_nextEvent].Time < time)
            _nextEvent++;
        foreach (var channel in _channels.Values)
            channel.BeginFade();
    }

    private void TakeTransition()
    {
        foreach (var (from, to, conditions) in _transitions)
        {
            if ((from is not null && from != CurrentState) || !Hold(conditions, out var triggered))
                continue;

            // A lasting condition from any state would restart its own state on every frame.
            if (from is null && to == CurrentState && !triggered)
                continue;

            foreach (var condition in conditions)
            {
                if (condition.IsTrigger)
                    ResetTrigger(condition.Parameter!);
            }

            Play(to);
            return;
        }
    }

    private bool Hold(When[] conditions, out bool triggered)
    {
        triggered = false;
        foreach (var condition in conditions)
        {
            if (condition.Parameter is null ? !_finished : GetInt(condition.Parameter) != condition.Value)
                return false;
            triggered |= condition.IsTrigger;
        }

        return true;
    }

    private void AdvanceClip(float seconds)
    {
        var (motion, entry) = (Current.Motion, _entries);
        Time += seconds;
        _finished = Time + 1e-4f >= motion.Seconds;
        while (true)
        {
            while (_nextEvent < motion.Events.Count && motion.Events[_nextEvent].Time <= Time + 1e-4f)
            {
                Logbook.Guard(motion.Events[_nextEvent++].Action);
                if (entry != _entries || IsDestroyed)
                    return;
            }

            if (!motion.Loops || Time + 1e-4f < motion.Seconds)
                break;

            (Time, _nextEvent) = (Time - motion.Seconds, 0);
        }

        Time = MathF.Min(Time, motion.Seconds);
    }

    private void ShowPose()
    {
        if (_bound != Current)
            Bind(_bound = Current);

        var weight = _faded < _fadeSeconds ? Ease.InOutSine.At(_faded / _fadeSeconds) : 1;
        foreach (var channel in _channels.Values)
            channel.Show(Time, weight, Step);
    }

    private void Bind(Clip state)
    {
        foreach (var channel in _channels.Values)
            channel.Curve = null;
        foreach (var (target, property, curve) in state.Motion.Tracks)
        {
            if (!_channels.TryGetValue((target, property), out var channel))
                _channels[(target, property)] = channel = new(target, property);
            channel.Curve = curve;
        }
    }

    private sealed record Clip(string Name, Motion Motion, string? Tag);
}
