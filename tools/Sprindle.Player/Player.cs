using System.Collections.Concurrent;

namespace Sprindle.Playing;

/// <summary>
/// Plays the app with no window, in simulated time, on a data folder of its own. Disposing it quits the run, and fails if
/// an error was logged that nobody expected.
/// </summary>
public sealed partial class Player : IDisposable
{
    private static readonly DateTime UsualStart = new(2026, 6, 15, 10, 0, 0);

    private readonly ConcurrentQueue<LogEntry> _log = new();
    private readonly List<string> _expectedErrors = [], _allowedErrors = [];
    private readonly DirectoryInfo? _temporaryFolder;
    private RunOptions _options;
    private Func<RunOptions, Run> _start = options => new(options);
    private Func<Node>? _scene;
    private Action? _playFrame;

    private Player(int seed, Settings? settings, string? dataFolder)
    {
        _options = new()
        {
            DataFolder = dataFolder ?? (_temporaryFolder = Directory.CreateTempSubdirectory("sprindle-")).FullName,
            Seed = seed,
            Settings = settings ?? new(),
            SimulatedStart = UsualStart,
            Host = Host,
            Log = _log.Enqueue,
        };
    }

    public Run Run { get; private set; } = null!;

    /// <summary>The clipboard, and the links that were opened.</summary>
    public HeadlessHost Host { get; } = new();

    public string DataFolder => _options.DataFolder;

    public IReadOnlyList<LogEntry> Log => [.. _log];

    public bool HasLoggedError => _log.Any(entry => entry.Level == LogLevel.Error);

    /// <summary>The ids of the clips that have begun to play, in order. Clear it to listen afresh.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>The voice lines among them.</summary>
    public IEnumerable<string> Spoken => Heard.Where(clip => clip.StartsWith("voice/", StringComparison.Ordinal));

    /// <summary>As when the window is minimised.</summary>
    public bool IsPaused { get => Run.IsPaused; set => Run.IsPaused = value; }

    /// <summary>A run with no scene, for repositories and services.</summary>
    public static Player Bare(int seed = 1, Settings? settings = null, string? dataFolder = null, ContentFolder? content = null)
    {
        var player = new Player(seed, settings, dataFolder);
        player._options = player._options with { Content = content };
        player.Begin();
        return player;
    }

    /// <summary>A run that shows just one tree, built inside the run, and has played its first frame.</summary>
    public static Player Showing(Func<Node> build, int seed = 1, Settings? settings = null)
    {
        var player = new Player(seed, settings, null) { _scene = build };
        player.Begin();
        return player;
    }

    /// <summary>The real app, just started.</summary>
    /// <param name="startsAt">The simulated calendar's start, if not the usual one.</param>
    public static Player InApp(int seed = 1, Settings? settings = null, string? dataFolder = null, DateTime? startsAt = null)
    {
        var player = new Player(seed, settings, dataFolder) { _start = SprindleApp.Start };
        player._options = player._options with { SimulatedStart = startsAt ?? UsualStart };
        player.Begin();
        return player;
    }

    /// <summary>The real app by the wall clock, its frames played by a window.</summary>
    internal static Player InRealTime(string dataFolder, Action playFrame)
    {
        var player = new Player(seed: 1, null, dataFolder) { _start = SprindleApp.Start, _playFrame = playFrame };
        player._options = player._options with { SimulatedStart = null };
        player.Begin();
        return player;
    }

    /// <summary>
    /// Quits, and starts the real app on the same data folder: for a <see cref="Bare"/> run, once its data is set up.
    /// </summary>
    public void StartApp()
    {
        (_start, _scene) = (SprindleApp.Start, null);
        Restart();
    }

    /// <summary>
    /// Replaces the scene with this tree and plays a frame: for a <see cref="Bare"/> run, once its data is set up.
    /// </summary>
    public Node Show(Node scene)
    {
        Run.Enter();
        Run.Stage.Load(scene);
        Step();
        return scene;
    }

    /// <summary>Quits, and starts again as before on the same data folder.</summary>
    /// <param name="after">How far the calendar moves on meanwhile.</param>
    /// <param name="settings">Other settings for the new run.</param>
    /// <param name="meanwhile">Done while the app is closed, when all its files are written.</param>
    public void Restart(TimeSpan after = default, Settings? settings = null, Action? meanwhile = null)
    {
        Quit();
        meanwhile?.Invoke();
        _options = _options with
        {
            Seed = _options.Seed + 1,
            Settings = settings ?? _options.Settings,
            SimulatedStart = Run.IsSimulated ? Run.Now + after : null,
        };
        Begin();
    }

    /// <summary>Closes the app and leaves its files to be looked at.</summary>
    public void Quit() => Run.Dispose();

    /// <summary>Says, before or after the event, that errors holding this text are due: at least one must be logged.</summary>
    public void ExpectError(string text = "") => _expectedErrors.Add(text);

    /// <summary>As <see cref="ExpectError"/>, for errors that may or may not come.</summary>
    public void AllowError(string text) => _allowedErrors.Add(text);

    public void Dispose()
    {
        Quit();
        if (_temporaryFolder is { } folder && Directory.Exists(folder.FullName))
            folder.Delete(recursive: true);

        var errors = Log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.ToString()).ToList();
        if (errors.Where(error => !_expectedErrors.Concat(_allowedErrors).Any(error.Contains)).Distinct().ToList()
            is [_, ..] unexpected)
            throw new PlayException($"The app logged errors:\n{string.Join('\n', unexpected.Take(5))}");
        if (_expectedErrors.Find(text => !errors.Any(error => error.Contains(text))) is { } missing)
            throw new PlayException($"The app logged no error holding \"{missing}\".");
    }

    private void Begin()
    {
        Run = _start(_options);
        Run.Get<Mixer>().ClipStarted += clip => Heard.Add(clip.Id);
        if (_scene is not null)
            Show(_scene());
    }
}

/// <summary>The app did not do what the player counted on.</summary>
public sealed class PlayException(string message) : Exception(message);
