namespace Sprindle.Engine.Runtime;

/// <summary>One life of the app, from start to quit. It owns everything that would otherwise be static.</summary>
public sealed class Run : IDisposable
{
    private static readonly AsyncLocal<Run?> Ambient = new();

    private readonly Dictionary<Type, object> _services = [];
    private readonly List<object> _servicesInOrder = [];
    private readonly List<IFrameSystem>[] _systems = [.. Enum.GetValues<FramePhase>().Select(_ => new List<IFrameSystem>())];
    private readonly List<Task> _background = [];
    private readonly MainLoop _loop = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    /// <summary>Starts a run and makes it the current one on this thread, which becomes its main thread.</summary>
    public Run(RunOptions options)
    {
        Options = options;
        Random = options.Seed is { } seed ? new(seed) : new();
        Stage = new();
        Enter();
    }

    public static Run Current => Ambient.Value ?? throw new InvalidOperationException("No run has been started.");

    public static Run? CurrentOrNull => Ambient.Value;

    /// <summary>Raised first when quitting, while the scene is still whole.</summary>
    public event Action? Quitting;

    public event Action<bool>? PauseChanged;

    public RunOptions Options { get; }

    public Settings Settings => Options.Settings;

    public IHost Host => Options.Host;

    public string DataFolder => Options.DataFolder;

    public string CacheFolder => Options.CacheFolder;

    public Vector2 ScreenSize => Options.ScreenSize;

    public Random Random { get; }

    public Stage Stage { get; }

    public long FrameCount { get; private set; }

    public bool IsSimulated => Options.SimulatedStart is not null;

    public bool HasQuit { get; private set; }

    /// <summary>The local date and time.</summary>
    public DateTime Now => Options.SimulatedStart?.AddSeconds((double)FrameCount / Frame.PerSecond) ?? DateTime.Now;

    /// <summary>While paused, as when the window is minimised, <see cref="Step"/> does nothing.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Enter();
            Stage.TellPaused(value);
            Logbook.Guard(() => PauseChanged?.Invoke(value));
        }
    }

    /// <summary>
    /// Whether the screen has been left alone a while, so that what moves by itself may rest: told by the loop that shows
    /// it. A run played without a window, as tests and tours play it, is never at rest.
    /// </summary>
    public bool IsAtRest { get; set; }

    internal Dictionary<object, object?> Values { get; } = [];

    internal Scheduler Scheduler { get; } = new();

    /// <summary>Makes this the current run again, for a thread that takes turns between several.</summary>
    public void Enter()
    {
        Ambient.Value = this;
        SynchronizationContext.SetSynchronizationContext(_loop);
    }

    /// <summary>The run's one <typeparamref name="T"/>, made on first use and, if it can be, disposed after the scene.</summary>
    public T Get<T>() where T : class, new()
    {
        if (_services.TryGetValue(typeof(T), out var known))
            return (T)known;

        var service = new T();
        _services.Add(typeof(T), service);
        _servicesInOrder.Add(service);
        if (service is IFrameSystem system)
            _systems[(int)system.Phase].Add(system);
        return service;
    }

    /// <summary>Does local work that is sure to end, such as decoding, off the main thread. Quitting waits for it.</summary>
    public Task<T> Background<T>(Func<T> work)
    {
        var result = new TaskCompletionSource<T>();
        var task = Task.Run(work);
        _background.Add(task);
        Finish().Forget();
        return result.Task;

        // Simulated runs hand results over in the order they were asked for, however the threads raced.
        async Task Finish()
        {
            if (IsSimulated)
                await Task.Yield();
            else
                await ((Task)task).ConfigureAwait(
                    ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
            WaitQuietly(task);
            _background.Remove(task);
            result.SetFromTask(task);
        }
    }

    /// <inheritdoc cref="Background{T}"/>
    public Task Background(Action work) => Background(() =>
    {
        work();
        return true;
    });

    /// <summary>Plays one frame. <paramref name="draw"/> is called when the frame is ready to be drawn.</summary>
    public void Step(Action? draw = null)
    {
        if (IsPaused || HasQuit)
            return;

        Enter();
        FrameCount++;
        Tick(FramePhase.Audio);
        Tick(FramePhase.Input);
        _loop.RunPosted();
        Tick(FramePhase.Continuations);
        Stage.Update();
        Tick(FramePhase.Update);
        Scheduler.Resume(endOfFrame: false);
        for (var phase = FramePhase.Routines; phase <= FramePhase.Physics; phase++)
            Tick(phase);
        Stage.LateUpdate();
        Tick(FramePhase.LateUpdate);
        Tick(FramePhase.Layout);
        draw?.Invoke();
        Scheduler.Resume(endOfFrame: true);
        Tick(FramePhase.EndOfFrame);
        Stage.FinishDestruction();
    }

    /// <summary>Quits: the scene is disabled and destroyed, background work ends, and then the services close.</summary>
    public void Dispose()
    {
        if (HasQuit)
            return;

        Enter();
        HasQuit = true;
        Logbook.Guard(Quitting);
        Stage.Close();
        _background.ForEach(WaitQuietly);

        // Last made is closed first; one that closes may still ask for another.
        while (_servicesInOrder is [.., var last])
        {
            _servicesInOrder.RemoveAt(_servicesInOrder.Count - 1);
            if (last is IDisposable disposable)
                Logbook.Guard(disposable.Dispose);
        }

        SynchronizationContext.SetSynchronizationContext(_outerContext is MainLoop ? null : _outerContext);
    }

    private static void WaitQuietly(Task task) =>
        task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();

    private void Tick(FramePhase phase)
    {
        var systems = _systems[(int)phase];
        for (var i = 0; i < systems.Count; i++)
            Logbook.Guard(static system => system.Tick(), systems[i]);
    }
}
