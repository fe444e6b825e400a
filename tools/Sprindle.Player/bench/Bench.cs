using System.Diagnostics;
using Sprindle.AssetsManagement.Scenes;
using Sprindle.Desktop;
using Sprindle.Scene.SignalEvents;
using Sprindle.Scenes;
using Sprindle.SharedData.Scenes;

namespace Sprindle.Playing;

/// <summary>
/// Makes a static <c>void (Player app)</c> method a screen of <c>./dev.sh bench</c>. It leads the running app there from
/// wherever it is; every change of scene on the way is timed too.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BenchScreenAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Measures the app in the real window, with the window loop that ships.</summary>
internal sealed class Bench
{
    private const int SettlingFrames = 180;
    private const int MeasuredFrames = 300;
    private const int SettlingChanges = 30;
    private const int MeasuredChanges = 200;

    private readonly List<(SceneType Scene, double Milliseconds)> _changes = [];
    private WindowLoop _loop = null!;
    private bool _hurries;
    private long _changeBegan;
    private SceneType? _arrived;

    /// <summary>Stores a child, and measures in a second process, whose start and memory are then like the app's own.</summary>
    public static int Launch(string[] filters)
    {
        using var family = Player.Bare();
        family.AddChild();
        family.Quit();
        using var measuring = SecondProcess.Start(["measure", family.DataFolder, $"{Stopwatch.GetTimestamp()}", .. filters]);
        measuring.WaitForExit();
        return measuring.ExitCode;
    }

    public int Measure(string dataFolder, long launched, string[] filters)
    {
        SprindleApp.WarmUp();
        using var window = new Window();
        using var app = Player.InRealTime(dataFolder, PlayInTime);
        using var loop = _loop = new(window, app.Run);
        Signals.Get<OnSwitchScenesStartedSignal>().AddListener(() => _changeBegan = Stopwatch.GetTimestamp());
        Signals.Get<OnSceneLoadedSignal>().AddListener(scene => _arrived = scene);
        Window.StopWaitingForDisplay();

        app.WaitUntil(() => _changes.Count > 0, what: "the splash to end");
        var start = Stopwatch.GetElapsedTime(launched).TotalMilliseconds;
        List<(double Median, double Worst)> screens = [TimeFrames(app, Tour.Slug($"{_changes[0].Scene}"))];
        _changes.Clear();
        var route = Marked.With<BenchScreenAttribute>().Where(found => Tour.Matches(found.Mark.Name, filters)).ToList();
        foreach (var (screen, goThere) in route)
        {
            goThere.Call(app);
            screens.Add(TimeFrames(app, Tour.Slug(screen.Name)));
        }

        foreach (var changes in _changes.GroupBy(change => change.Scene))
            Print($"{Tour.Slug($"{changes.Key}")}.scene_change_ms", changes.Max(change => change.Milliseconds));
        Print("start_to_menu_ms", start);
        Print("frame_p50_ms", screens.Max(screen => screen.Median));
        Print("frame_p99_ms", screens.Max(screen => screen.Worst));
        Print("scene_change_ms", _changes.Select(change => change.Milliseconds).DefaultIfEmpty(double.NaN).Max());
        Print("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1024.0 / 1024);
        if (filters is [] && _changes is not [])
            Print("memory_growth_percent", Growth(app, () => route.ForEach(screen => screen.Method.Call(app))));
        if (Tour.Matches("painting", filters))
            MeasurePainting(app);
        return 0;
    }

    private static void Print(string name, double value) => Console.WriteLine($"{name}: {value:0.#}");

    /// <summary>A change of scene lasts from its request until the first picture of the new scene is shown.</summary>
    private void PlayInTime()
    {
        if (_hurries)
            _loop.Play(steps: 1);
        else
            _loop.PlayInTime();
        if (_arrived is { } scene)
            _changes.Add((scene, Stopwatch.GetElapsedTime(_changeBegan).TotalMilliseconds));
        _arrived = null;
    }

    /// <summary>Last of all: a page and its undo steps have a memory budget of their own.</summary>
    private void MeasurePainting(Player app)
    {
        _hurries = true;
        var hand = PaintingHand.Begin(app);
        TimeFrames(app, "painting");
        hand.UndoEverything(app);
        Print("paint_peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1024.0 / 1024);
    }

    /// <summary>How much memory grows over many changes of scene, once the caches are full and the code is compiled.</summary>
    private double Growth(Player app, Action goRound)
    {
        _hurries = true;
        var before = MemoryAfter(SettlingChanges);
        return 100.0 * (MemoryAfter(MeasuredChanges) - before) / before;

        long MemoryAfter(int changes)
        {
            for (_changes.Clear(); _changes.Count < changes;)
                goRound();
            app.Step();
            return Environment.WorkingSet;
        }
    }

    private (double Median, double Worst) TimeFrames(Player app, string screen)
    {
        // The screen's entrance ends, and the system spreads a software renderer's threads over the processors.
        for (var i = 0; i < SettlingFrames; i++)
            _loop.Play(steps: 1);

        var times = new double[MeasuredFrames];
        var (allocated, worked) = (GC.GetAllocatedBytesForCurrentThread(), Environment.CpuUsage.TotalTime);
        foreach (ref var time in times.AsSpan())
        {
            var began = Stopwatch.GetTimestamp();
            _loop.Play(steps: 1);
            time = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        worked = Environment.CpuUsage.TotalTime - worked;
        Array.Sort(times);
        var (median, worst) = (times[MeasuredFrames / 2], times[MeasuredFrames * 99 / 100 - 1]);
        Print($"{screen}.frame_p50_ms", median);
        Print($"{screen}.frame_p99_ms", worst);
        // Of all threads together. Unlike the two above, it changes little when the machine is busy.
        Print($"{screen}.cpu_ms_per_frame", worked.TotalMilliseconds / MeasuredFrames);
        Print($"{screen}.bytes_per_frame", allocated / MeasuredFrames);
        // Lets the loop catch up with the clock, so that the next change of scene is not played too fast.
        app.Step();
        return (median, worst);
    }
}
