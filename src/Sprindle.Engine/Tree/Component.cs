namespace Sprindle.Engine.Tree;

/// <summary>
/// One piece of behaviour on a node. Its life is <see cref="Created"/>, <see cref="Enabled"/>, <see cref="Started"/>, updates,
/// <see cref="Disabled"/>, <see cref="Destroyed"/>; a failure in any of them is logged and the frame goes on.
/// </summary>
public abstract class Component : Element
{
    private Node? _node;
    private Age _age;
    private Action? _whenDisabled;
    private Action? _whenDestroyed;
    private CancellationTokenSource? _destruction;

    private enum Age { Asleep, BeingCreated, Created, Started, Gone }

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Between <see cref="Enabled"/> and <see cref="Disabled"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Cancelled when this component is destroyed: <c>await loading.WaitAsync(DestroyToken)</c>.</summary>
    public CancellationToken DestroyToken => IsDestroyed ? new(canceled: true) : (_destruction ??= new()).Token;

    internal bool IsStarted => _age == Age.Started;

    internal bool IsListedForUpdates { get; set; }

    public override void Destroy()
    {
        if (IsDestroyed)
            return;

        MarkDestroyed();
        _node?.Forget(this);
        _node?.Stage?.DestroyLater(this);
    }

    /// <summary>Runs the first step now. On an inactive node nothing runs.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => StartRoutine(new Routine(steps));

    /// <summary>Starts a routine, or resumes a stopped one where it stood.</summary>
    public Routine StartRoutine(Routine routine)
    {
        routine.Start(this);
        return routine;
    }

    /// <summary>Does something later, unless the node is deactivated or destroyed first.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>A pause in a task that is cancelled if this component is destroyed meanwhile.</summary>
    public async Task Delay(float seconds)
    {
        await Wait.Seconds(seconds);
        DestroyToken.ThrowIfCancellationRequested();
    }

    public override string ToString() => $"{GetType().Name} on {_node}";

    internal void Attach(Node node)
    {
        if (_node is not null)
            throw new InvalidOperationException($"{this} cannot be put on {node} too.");

        _node = node;
        Attached();
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    /// <summary>Delivers whichever callbacks bring this component in line with its flags and its node's.</summary>
    internal void Refresh()
    {
        if (_node is null)
            return;

        if (_age == Age.Asleep && _node.IsActiveInTree && !IsDestroyed)
        {
            _age = Age.BeingCreated;
            Logbook.Guard(static self => self.Created(), this);
            if (_age == Age.BeingCreated)
                _age = Age.Created;
        }

        var shouldRun = _age is Age.Created or Age.Started && IsEnabled && _node.IsActiveInTree && !IsDestroyed;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            _node.Stage!.Enlist(this);
            Logbook.Guard(static self => self.Enabled(), this);
        }
        else
        {
            Undo(ref _whenDisabled);
            Logbook.Guard(static self => self.Disabled(), this);
        }
    }

    internal override void FinishDestruction()
    {
        Refresh();
        var hasLived = _age is not (Age.Asleep or Age.Gone);
        _age = Age.Gone;
        Undo(ref _whenDestroyed);
        if (hasLived)
            Logbook.Guard(static self => self.Destroyed(), this);
        Logbook.Guard(static source => source?.Cancel(), _destruction);
    }

    internal void TellStarted()
    {
        if (_age != Age.Created || !IsRunning || IsDestroyed)
            return;

        _age = Age.Started;
        Logbook.Guard(static self => self.Started(), this);
    }

    internal void TellUpdate() => Logbook.Guard(static self => self.Update(), this);

    internal void TellLateUpdate() => Logbook.Guard(static self => self.LateUpdate(), this);

    internal void TellPaused(bool isPaused) => Logbook.Guard(() => Paused(isPaused));

    /// <summary>
    /// Put on a node, which may still be inert. Only for shaping that node; behaviour starts in <see cref="Created"/>.
    /// </summary>
    protected virtual void Attached() { }

    /// <summary>Once, when the node is first active in a live scene; also for a disabled component.</summary>
    protected virtual void Created() { }

    protected virtual void Enabled() { }

    /// <summary>Once, before the first update, when everything created with it has been enabled.</summary>
    protected virtual void Started() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void Disabled() { }

    protected virtual void Destroyed() { }

    protected virtual void Paused(bool isPaused) { }

    /// <summary>
    /// Listens until this component is disabled or, when called from <see cref="Created"/>, until it is destroyed.
    /// </summary>
    protected void Listen<TSignal>(Action listener) where TSignal : Signal, new() => Listen(Signals.Get<TSignal>(), listener);

    /// <inheritdoc cref="Listen{TSignal}(Action)"/>
    protected void Listen<TSignal, T>(Action<T> listener) where TSignal : Signal<T>, new() =>
        Listen(Signals.Get<TSignal>(), listener);

    /// <inheritdoc cref="Listen{TSignal}(Action)"/>
    protected void Listen<TSignal, T1, T2>(Action<T1, T2> listener) where TSignal : Signal<T1, T2>, new() =>
        Listen(Signals.Get<TSignal>(), listener);

    /// <inheritdoc cref="Listen{TSignal}(Action)"/>
    protected void Listen<TSignal, T1, T2, T3>(Action<T1, T2, T3> listener) where TSignal : Signal<T1, T2, T3>, new() =>
        Listen(Signals.Get<TSignal>(), listener);

    /// <inheritdoc cref="Listen{TSignal}(Action)"/>
    protected void Listen<TListener>(SignalBase<TListener> signal, TListener listener) where TListener : Delegate =>
        Subscribe(() => signal.AddListener(listener), () => signal.RemoveListener(listener));

    /// <inheritdoc cref="Listen{TSignal}(Action)"/>
    protected void Listen(Button button, Action clicked) =>
        Subscribe(() => button.Clicked += clicked, () => button.Clicked -= clicked);

    /// <summary>Subscribes to a plain event for as long as <see cref="Listen{TSignal}(Action)"/> would.</summary>
    protected void Subscribe(Action add, Action remove)
    {
        if (_age == Age.Gone)
            return;

        add();
        if (IsRunning)
            _whenDisabled += remove;
        else
            _whenDestroyed += remove;
    }

    private static void Undo(ref Action? actions)
    {
        var taken = actions;
        actions = null;
        Logbook.Guard(taken);
    }
}
