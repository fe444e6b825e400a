using System.Diagnostics;
using Sprindle.Desktop;
using Sprindle.Foundation.Scenes.Loader;
using Sprindle.Games.Framework.Loading;

namespace Sprindle.Playing.Bench;

/// <summary>
/// Plays the window's frames and times them. A change of scene is played by the clock, as a child would wait for it; every
/// frame after it is played at once, and counts.
/// </summary>
internal sealed class FrameTimer
{
    private readonly WindowLoop _loop;
    private long _changeBegan;
    private bool _isChanging = true;
    private bool _hasArrived;
    private string _arriving = "";

    public FrameTimer(WindowLoop loop, long launched)
    {
        (_loop, _changeBegan) = (loop, launched);
        if (SlowFrames is not null)
            CompiledMethods.Tell();
        Signals.Get<OnSwitchScenesStartedSignal>().AddListener(BeginChange);
        Signals.Get<OnSceneLoadedSignal>().AddListener(scene => (_hasArrived, _arriving) = (true, NameOf(scene)));
    }

    /// <summary>Milliseconds from each request until the first picture of the new scene. The first is the start itself.</summary>
    public List<double> Changes { get; } = [];

    /// <summary>The scene that each of <see cref="Changes"/> led to, with its game if it is one.</summary>
    public List<string> Scenes { get; } = [];

    /// <summary>Since the scene arrived, those frames after which <see cref="Counts"/> held.</summary>
    public FrameSample Frames { get; private set; } = new();

    /// <summary>Asked after each frame of a scene that has arrived: whether the frame is timed. A frame not timed is played all
    /// the same.</summary>
    public Func<bool> Counts { get; set; } = () => true;

    /// <summary>What made the timed pictures whole, when that is wanted.</summary>
    public WholeCauses? WholeCauses { get; } = WholeCauses.IsWanted ? new() : null;

    private static string NameOf(SceneType scene) =>
        GameSceneMapperFactory.GetInstance().IsGameScene(scene) && GameLoader.CurrentGame is { } game ? $"{scene} ({game.Name})" : $"{scene}";

    /// <summary>Starts the clock of a change of scene before it is asked for, as at a tap.</summary>
    public void BeginChange()
    {
        if (SlowFrames is not null)
            Console.Error.WriteLine($"change of scene asked for at {DateTime.UtcNow:HH:mm:ss.fff}");
        if (_isChanging)
            return;

        (_isChanging, _changeBegan) = (true, Stopwatch.GetTimestamp());
        _loop.RestartClock();
    }

    public void PlayFrame()
    {
        if (_isChanging)
            PlayChanging();
        else
            PlayTimed();
        if (!_hasArrived)
            return;

        Changes.Add(Stopwatch.GetElapsedTime(_changeBegan).TotalMilliseconds);
        Scenes.Add(_arriving);
        if (SlowFrames is not null)
            Console.Error.WriteLine($"first picture of {_arriving} at {DateTime.UtcNow:HH:mm:ss.fff}, {Changes[^1]:0} ms after the request");
        (_isChanging, _hasArrived, Frames) = (false, false, new());
    }

    /// <summary>Behind the curtain a frame is not timed, but with SPRINDLE_SLOW_FRAMES each long one is told, with
    /// when it began and how long it played after waiting for its step.</summary>
    private void PlayChanging()
    {
        if (SlowFrames is null)
        {
            _loop.PlayInTime();
            return;
        }

        var (work, cause) = (Environment.CpuUsage.TotalTime, Cause.Now());
        var began = Stopwatch.GetTimestamp();
        _loop.PlayInTime();
        var length = Stopwatch.GetElapsedTime(began) - _loop.Waited;
        if (length.TotalMilliseconds > SlowFrames)
            Console.Error.WriteLine($"slow frame of the change, {(Stopwatch.GetElapsedTime(_changeBegan, began) + _loop.Waited).TotalMilliseconds:0} ms after the request: {length.TotalMilliseconds:0.0} ms, {(Environment.CpuUsage.TotalTime - work).TotalMilliseconds:0.0} ms of processor, {Cause.Now() - cause}");
    }

    private void PlayTimed()
    {
        var (work, bytes) = (Environment.CpuUsage.TotalTime, GC.GetAllocatedBytesForCurrentThread());
        var cause = SlowFrames is null ? default : Cause.Now();
        var (began, whole) = (Stopwatch.GetTimestamp(), _loop.WholePicturesDrawn);
        _loop.Play(steps: 1);
        var length = Stopwatch.GetElapsedTime(began);
        var spent = Environment.CpuUsage.TotalTime - work;
        if (!Counts())
            return;

        if (_loop.WholePicturesDrawn > whole)
            WholeCauses?.Add(_loop);

        Frames.Add(length.TotalMilliseconds, spent, GC.GetAllocatedBytesForCurrentThread() - bytes);
        if (length.TotalMilliseconds > SlowFrames)
            Console.Error.WriteLine($"slow frame {Frames.Count} at {DateTime.UtcNow - length:HH:mm:ss.fff}, from {began}: {length.TotalMilliseconds:0.0} ms, {spent.TotalMilliseconds:0.0} ms of processor, {Cause.Now() - cause}");
    }

    /// <summary>
    /// With SPRINDLE_SLOW_FRAMES=ms, each frame longer than that is told on standard error, with what it compiled and collected,
    /// and the clock's reading at its beginning, by which a profiler's samples can be picked; and so is each method compiled
    /// (<see cref="CompiledMethods"/>).
    /// </summary>
    private static readonly double? SlowFrames =
        double.TryParse(Environment.GetEnvironmentVariable("SPRINDLE_SLOW_FRAMES"), out var least) ? least : null;

    private readonly record struct Cause(long Compiled, TimeSpan Compiling, int Collections, int Whole, TimeSpan Paused)
    {
        public static Cause Now() => new(
            System.Runtime.JitInfo.GetCompiledMethodCount(), System.Runtime.JitInfo.GetCompilationTime(),
            GC.CollectionCount(0), GC.CollectionCount(2), GC.GetTotalPauseDuration());

        public static Cause operator -(Cause after, Cause before) => new(
            after.Compiled - before.Compiled, after.Compiling - before.Compiling, after.Collections - before.Collections,
            after.Whole - before.Whole, after.Paused - before.Paused);

        public override string ToString() =>
            $"{Compiled} methods compiled in {Compiling.TotalMilliseconds:0.0} ms, {Collections} collections ({Whole} whole), paused {Paused.TotalMilliseconds:0.0} ms";
    }
}
