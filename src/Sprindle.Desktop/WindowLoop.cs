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

    // At rest what moves by itself is shown in fewer pictures, as many as the budget allows; the steps go on at their pace.
    private readonly RestPace _pace = new();
    private Vector2 _pointerAt;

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
        run.Stage.SceneLoaded += _ =>
        {
            LetGo();
            _pace.Wake();
        };
        run.Stage.TidyingUp += Collect;
        _speaker = new(run.Get<Mixer>());
    }

    public bool IsClosing => _events.IsClosing;

    /// <summary>Whether a screen left alone shows what moves by itself in fewer pictures. The bench times every frame.</summary>
    public bool RestsWhenIdle { get; set; } = true;

    /// <summary>How many pictures have been shown: a frame in which nothing changed shows none.</summary>
    public long PicturesDrawn { get; private set; }

    /// <summary>Of those, the ones drawn whole rather than only where they changed.</summary>
    public long WholePicturesDrawn { get; private set; }

    /// <summary>Where the last picture was drawn in the window, in its pixels.</summary>
    public SKRect Picture { get; private set; }

    /// <summary>Whether each picture drawn only where it changed is compared with one drawn whole, which costs a whole one.</summary>
    public bool ComparesWithWhole { get; set; }

    /// <summary>
    /// How many pictures have been compared, and by how much at most a colour of one differed from a whole drawing: see
    /// <see cref="Window.DifferenceFromAfresh"/>.
    /// </summary>
    public (long Compared, int Most) Comparisons { get; private set; }

    /// <summary>How long the last <see cref="PlayInTime"/> waited for its step.</summary>
    public TimeSpan Waited { get; private set; }

    /// <summary>Waits until a step is due, plays all that are, and draws the last.</summary>
    public void PlayInTime()
    {
        var early = (_nextStep > _nextPicture ? _nextStep : _nextPicture) - _clock.Elapsed;
        var before = _clock.Elapsed;
        if (early > TimeSpan.Zero)
            Thread.Sleep((int)Math.Ceiling(early.TotalMilliseconds));

        var now = _clock.Elapsed;
        Waited = now - before;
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
            _run.Step(left == 1 && _firstPictures.IsCompleted && IsPictureDue(steps) ? _draw : null);
            // A small child cannot tell what led up to an error in the log.
            if (Pointer.Current is { WentDown: true, Hit: { } pressed })
                Logbook.Info($"Pressed {pressed}");
        }
    }

    /// <summary>Whether the last of these steps shows its picture: see <see cref="RestPace"/>.</summary>
    private bool IsPictureDue(int steps)
    {
        var pointer = Pointer.Current;
        var isTouched = !RestsWhenIdle
            || pointer.IsDown || pointer.WentUp || pointer.Position != _pointerAt || _events.WasTypedIn;
        (_pointerAt, _events.WasTypedIn) = (pointer.Position, false);
        var isDue = _pace.IsPictureDue(steps, isTouched, Environment.CpuUsage.TotalTime, _clock.Elapsed, PicturesDrawn);
        _run.IsAtRest = _pace.IsAtRest;
        return isDue;
    }

    /// <summary>Lets go of the time that has passed, so that no steps are owed for it.</summary>
    public void RestartClock() => _nextStep = _clock.Elapsed;

    public void Dispose() => _speaker.Dispose();

    /// <summary>
    /// As each scene is loaded, the curtain's first: the last scene's pictures and textures are let go, so that the heap gives
    /// their memory back before the next scene's are decoded.
    /// </summary>
    private void LetGo()
    {
        Sprites.FreeUnshown();
        _window.FreeSpareTextures();
        NativeHeap.Trim();
    }

    /// <summary>
    /// Behind the curtain, where a pause is not seen, once a change has its next scene's content (<see cref="Stage.TidyUp"/>).
    /// A full collection there takes 10 to 20 ms, and gives back what the last scene left: a page of paint leaves tens of
    /// megabytes of tiles, and the collector would otherwise keep its memory committed for the next scene, which seldom needs
    /// it. There is one a change: one as the curtain's scene was loaded came before the last game's content was let go, and
    /// so a second was needed in the frame that shows the next scene first.
    /// </summary>
    private static void Collect()
    {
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

    /// <summary>Only what changed since the last picture is drawn again, and nothing at all if nothing changed.</summary>
    private void Draw()
    {
        var size = _window.PixelSize;
        var picture = Picture = FitPictures(size);
        // The window always draws on the graphics card, which shades a smooth edge alike however a clip cuts it.
        var change = Renderer.Current.Survey(picture, cutsExactly: true);
        if (_events.WasExposed)
            (change, _events.WasExposed) = (Renderer.Change.Whole, false);
        if (change == Renderer.Change.None)
            return;

        PicturesDrawn++;
        if (change == Renderer.Change.Areas)
        {
            var kept = _window.KeptFrame(out var holdsLast);
            if (holdsLast)
                Renderer.Current.DrawChanged(kept, picture);
            else
                DrawWhole(kept, size, picture);
            _window.ShowKept(Renderer.Current.Changed);
            if (ComparesWithWhole && holdsLast)
                Compare(size, picture);
            return;
        }

        WholePicturesDrawn++;
        DrawWhole(_window.BeginFrame(out _), size, picture);
        _window.EndFrame();
    }

    private void Compare(Vector2 size, SKRect picture)
    {
        var difference = _window.DifferenceFromAfresh(canvas => DrawWhole(canvas, size, picture, surveyed: false));
        Comparisons = (Comparisons.Compared + 1, Math.Max(Comparisons.Most, difference));
    }

    private static void DrawWhole(SKCanvas canvas, Vector2 size, SKRect picture, bool surveyed = true)
    {
        if (picture.Width < size.X || picture.Height < size.Y)
            canvas.Clear(SKColors.Black);
        Renderer.Current.Draw(canvas, picture, surveyed);
    }
}
