using System.Diagnostics;
using System.Runtime;
using SkiaSharp;

namespace Sprindle.Desktop;

/// <summary>Plays a run in a window: 60 steps a second, drawn no faster than the display, and nothing while minimised.</summary>
public sealed class WindowLoop : IDisposable
{
    /// <summary>After a longer stall the rest of the lost time is let go, so that the game does not race to catch up.</summary>
    private const int MostStepsAtOnce = 15;

    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / Frame.PerSecond);

    private readonly Window _window;
    private readonly Run _run;
    private readonly WindowEvents _events;
    private readonly Speaker _speaker;
    private readonly Action _draw;
    private readonly Task _firstPictures;
    private readonly Stopwatch _clock = new();
    private TimeSpan _nextStep;
    private TimeSpan _nextPicture;

    public WindowLoop(Window window, Run run)
    {
        (_window, _run, _events, _draw) = (window, run, new(window), Draw);
        _clock.Start();
        FitPictures(window.PixelSize);
        // Decoded side by side, rather than one after another by the first frame.
        (_firstPictures = Sprites.Prepare(run.Stage.Root)).Forget();
        using (var icon = SKImage.FromEncodedData(Content.Bytes("app/icon")))
            window.SetIcon(icon);
        window.Show();
        run.Stage.SceneUnloaded += _ => TidyUp();
        _speaker = new(run.Get<Mixer>());
    }

    public bool IsClosing => _events.IsClosing;

    /// <summary>Waits until a step is due, plays all that are, and draws the last.</summary>
    public void PlayInTime()
    {
        var early = (_nextStep > _nextPicture ? _nextStep : _nextPicture) - _clock.Elapsed;
        if (early > TimeSpan.Zero)
            Thread.Sleep((int)Math.Ceiling(early.TotalMilliseconds));

        var now = _clock.Elapsed;
        var due = 1 + Math.Max(0, (int)((now - _nextStep) / StepLength));
        _nextStep += due * StepLength;
        // Not every driver waits for the display, and some displays are slower than the steps.
        _nextPicture = _window.RefreshRate is < Frame.PerSecond - 1 and var rate ? now + TimeSpan.FromSeconds(0.95 / rate) : now;
        Play(Math.Min(due, MostStepsAtOnce));
    }

    /// <summary>Plays steps at once, and draws the last.</summary>
    public void Play(int steps)
    {
        _events.Deliver();
        _run.IsPaused = _window.IsMinimised;
        if (_run.IsPaused)
        {
            WindowEvents.Await(atMost: TimeSpan.FromSeconds(0.25));
            RestartClock();
            return;
        }

        for (var left = steps; left > 0; left--)
        {
            _run.Step(left == 1 && _firstPictures.IsCompleted ? _draw : null);
            // A small child cannot tell what led up to an error in the log.
            if (Pointer.Current is { WentDown: true, Hit: { } pressed })
                Logbook.Info($"Pressed {pressed}");
        }
    }

    /// <summary>Lets go of the time that has passed, so that no steps are owed for it.</summary>
    public void RestartClock() => _nextStep = _clock.Elapsed;

    public void Dispose() => _speaker.Dispose();

    /// <summary>
    /// Behind the curtain, where a pause is not seen. A full collection there takes 10 to 20 ms, and gives back what the scene
    /// left: a page of paint leaves tens of megabytes of tiles, and the collector would otherwise keep its memory committed for
    /// the next scene, which seldom needs it.
    /// </summary>
    private void TidyUp()
    {
        _window.FreeSpareTextures();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    private SKRect FitPictures(Vector2 window)
    {
        var picture = new Letterbox(window, _run.ScreenSize).Picture;
        Sprites.FitTo(picture.Height / Canvas.Height);
        return picture;
    }

    private void Draw()
    {
        var canvas = _window.BeginFrame(out var size);
        var picture = FitPictures(size);
        if (picture.Width < size.X || picture.Height < size.Y)
            canvas.Clear(SKColors.Black);
        Renderer.Current.Draw(canvas, picture);
        _window.EndFrame();
    }
}
