/*
 * Starts the app, plays it to its end and turns the outcome into an exit status. Main answers a
 * call for help or hands the options to Play, which opens the window, locks the data folder and
 * loops until the window closes or a signal comes. A StartupException from before Play's try
 * reaches Main and gives 2; a failure inside it is logged and gives 1.
 */
using System.Runtime.InteropServices;
using Sprindle.Scenes.Foundation;

namespace Sprindle.Desktop;

public static class Program
{
    private static int Main(string[] args)
    {
        if (LaunchOptions.AsksForHelp(args))
        {
            Console.WriteLine(LaunchOptions.Usage);
            return 0;
        }

        try
        {
            return Play(LaunchOptions.Read(args, LaunchOptions.UsualDataFolder));
        }
        catch (StartupException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            RefusalBox.Show(refusal.Message);
            return 2;
        }
    }

    /// <summary>Plays until the window is closed, and gives the exit status.</summary>
    public static int Play(LaunchOptions options, Action<Run>? started = null)
    {
        NativeHeap.Tune();
        using var stop = new CancellationTokenSource();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInOrder);

        SprindleApp.WarmUp();

        // The window comes first, still hidden, so that a start that fails for want of one leaves nothing on the disk.
        using var window = new Window(options.FullScreen);
        using var soleUse = DataFolderLock.Take(options.DataFolder);
        var log = new LogFile(options.DataFolder);
        // Raised once the garbage collector finds a failed task whose exception nobody read, so
        // the entry may come long after the failure.
        TaskScheduler.UnobservedTaskException += (_, task) =>
            log.Write(new(LogLevel.Error, "A task failed unwatched.", task.Exception));
        try
        {
            log.Write(new(LogLevel.Info, "Started."));
            // The run is disposed before "Closed." is written, so a failure while it shuts down is
            // logged as an error instead.
            using (var run = SprindleApp.Start(options.ForRun() with { Host = new DesktopHost(window), Log = log.Write }))
            {
                started?.Invoke(run);
                using var loop = new WindowLoop(window, run);
                while (!loop.IsClosing && !stop.IsCancellationRequested)
                    loop.PlayInTime();
            }

            log.Write(new(LogLevel.Info, "Closed."));
            return 0;
        }
        catch (Exception failure)
        {
            log.Write(new(LogLevel.Error, "The app had to stop.", failure));
            Console.Error.WriteLine($"Sprindle had to stop; {log.Path} says why.");
            return 1;
        }

        // Cancel keeps the system from ending the process at once, so the loop leaves after the
        // call in hand and the using declarations still clean up.
        void QuitInOrder(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Cancel();
        }
    }
}
