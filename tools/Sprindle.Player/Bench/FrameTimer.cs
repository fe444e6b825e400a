using System.Diagnostics;
using Sprindle.Desktop;
using Sprindle.Foundation.Scenes.Loader;

namespace Sprindle.Playing.Bench;

/// <summary>
/// Plays the window's frames and times them. A change of scene is played by the clock, as a child would wait for it; every
/// frame after it is played at once, and counts.
/// </summary>
internal sealed class FrameTimer
{
    private readonly WindowLoop _loop;
    private readonly List<double> _frames = [];
    private (TimeSpan Work, long Bytes) _spent;
    private long _changeBegan;
    private bool _isChanging = true;
    private bool _hasArrived;

    public FrameTimer(WindowLoop loop, long launched)
    {
        (_loop, _changeBegan) = (loop, launched);
        Signals.Get<OnSwitchScenesStartedSignal>().AddListener(BeginChange);
        Signals.Get<OnSceneLoadedSignal>().AddListener(_ => _hasArrived = true);
    }

    /// <summary>Milliseconds from each request until the first picture of the new scene. The first is the start itself.</summary>
    public List<double> Changes { get; } = [];

    /// <summary>Since the scene arrived.</summary>
    public int Frames => _frames.Count;

    /// <summary>Of all threads together. Unlike a frame's length, it changes little when the machine is busy.</summary>
    public double WorkPerFrame => _spent.Work.TotalMilliseconds / Frames;

    public long BytesPerFrame => _spent.Bytes / Frames;

    public double Longest => _frames.Max();

    public double Percentile(int percent) => _frames.Order().ElementAt((Frames * percent + 99) / 100 - 1);

    /// <summary>Starts the clock of a change of scene before it is asked for, as at a tap.</summary>
    public void BeginChange()
    {
        if (_isChanging)
            return;

        (_isChanging, _changeBegan) = (true, Stopwatch.GetTimestamp());
        _loop.RestartClock();
    }

    public void PlayFrame()
    {
        if (_isChanging)
            _loop.PlayInTime();
        else
            PlayTimed();
        if (!_hasArrived)
            return;

        Changes.Add(Stopwatch.GetElapsedTime(_changeBegan).TotalMilliseconds);
        (_isChanging, _hasArrived, _spent) = (false, false, default);
        _frames.Clear();
    }

    private void PlayTimed()
    {
        var (work, bytes) = (Environment.CpuUsage.TotalTime, GC.GetAllocatedBytesForCurrentThread());
        var began = Stopwatch.GetTimestamp();
        _loop.Play(steps: 1);
        var length = Stopwatch.GetElapsedTime(began);
        _spent.Work += Environment.CpuUsage.TotalTime - work;
        _spent.Bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        _frames.Add(length.TotalMilliseconds);
    }
}
