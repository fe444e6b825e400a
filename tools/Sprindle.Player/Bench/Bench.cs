using System.Diagnostics;
using Sprindle.Desktop;
using Sprindle.Playing.Features;
using Sprindle.Scenes.Children;
using Sprindle.Scenes.Games.Framework.Entries;
using Sprindle.Toolkit.Ambience;

namespace Sprindle.Playing.Bench;

/// <summary>
/// Measures the app in the real window, with the window loop that ships. docs/performance.md explains the figures.
/// </summary>
internal sealed class Bench(string[] filters)
{
    private const int LeastFrames = 360;

    /// <summary>A game's frames vary more, from round to round: its 99th percentile is the sixth slowest of these.</summary>
    private const int LeastGameFrames = 600;
    private const int SettlingChanges = 30;
    private const int MeasuredChanges = 200;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);

    /// <summary>A whole round of what pauses between its moves under the end screen and the celebration.</summary>
    private static readonly TimeSpan RestLength = TimeSpan.FromSeconds(AmbientMotion.PauseRound);

    /// <summary>Long enough for the end screen's chest and sweets, and the celebration's medal and its buttons, to have played.</summary>
    private static readonly TimeSpan RewardLength = TimeSpan.FromSeconds(8);

    private readonly List<(double Median, double Slow)> _screens = [];
    private FrameTimer _timer = null!;
    private WindowLoop _loop = null!;

    /// <summary>The most that decoded pictures have taken since the screen arrived.</summary>
    private long _pictures;

    /// <summary>The most memory held before the last screen's peak was started afresh.</summary>
    private double _peakBefore;

    private static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / 1024.0 / 1024;

    private double RunPeakMegabytes => Math.Max(_peakBefore, PeakMegabytes);

    /// <summary>
    /// Stores a child, and measures in a second process, started with what the app's launcher sets, whose start and memory are
    /// then like the app's own; then, unless a filter leaves it out, a bare window in a third, for the figures beside the app's.
    /// </summary>
    public static int Launch(string[] filters)
    {
        using var family = Player.Bare();
        family.AddChild();
        family.Quit();
        using var measuring = SecondProcess.Start(
            ["measure", family.DataFolder, $"{Stopwatch.GetTimestamp()}", .. filters], environment: NativeHeap.FromTheStart);
        measuring.WaitForExit();
        if (measuring.ExitCode != 0 || !Tour.Matches("bare window", filters))
            return measuring.ExitCode;

        return BareWindow.Launch();
    }

    public int Measure(string dataFolder, long launched)
    {
        NativeHeap.Tune();
        SprindleApp.WarmUp();
        using var window = new Window();
        using var app = Player.InRealTime(dataFolder, () =>
        {
            _timer.PlayFrame();
            _pictures = Math.Max(_pictures, Sprites.DecodedBytes);
        });
        using var loop = new WindowLoop(window, app.Run);
        (_timer, _loop) = (new(loop, launched), loop);
        loop.RestsWhenIdle = false;
        app.Run.Get<Renderer>().TellsCauses = WholeCauses.IsWanted;
        Window.StopWaitingForDisplay();
        app.WaitUntil(() => _timer.Changes.Count > 0, what: "the splash to end");

        var screens = BenchScreens.All().Where(screen => Tour.Matches(screen.Name, filters)).ToList();
        screens.FindAll(screen => !screen.Paints).ForEach(screen => Time(app, screen));
        var growth = Tour.Matches("growth", filters) ? Growth(app) : double.NaN;
        var peak = RunPeakMegabytes;
        if (Tour.Matches("taps", filters))
            TimeTaps(app);
        if (Tour.Matches("worksheets", filters))
            TimeWorksheetsTab(app);
        if (Tour.Matches("at-rest", filters))
        {
            Print("at_rest.window_shows_changed_areas", window.ShowsChangedAreas ? 1 : 0);
            MeasureRest(app);
        }
        screens.FindAll(screen => screen.Paints).ForEach(screen => Time(app, screen));

        Print("start_to_menu_ms", _timer.Changes[0]);
        Print("frame_p50_ms", Worst(_screens.Select(screen => screen.Median)));
        Print("frame_p99_ms", Worst(_screens.Select(screen => screen.Slow)));
        Print("scene_change_ms", Worst(_timer.Changes.Skip(1)));
        if (_timer.Changes.Count > 1)
            Print("scene_change_scene", _timer.Scenes[SlowestChange(1)]);
        Print("peak_rss_mb", peak);
        Print("memory_growth_percent", growth);
        Print("paint_peak_rss_mb", screens.Exists(screen => screen.Paints) ? RunPeakMegabytes : double.NaN);
        return 0;
    }

    private static double Worst(IEnumerable<double> figures) => figures.DefaultIfEmpty(double.NaN).Max();

    /// <summary>Which of the changes from <paramref name="first"/> on took longest.</summary>
    private int SlowestChange(int first) =>
        Enumerable.Range(first, _timer.Changes.Count - first).MaxBy(change => _timer.Changes[change]);

    private static void Print(string name, double value)
    {
        if (!double.IsNaN(value))
            Print(name, $"{value:0.#}");
    }

    private static void Print(string name, string value) => Console.WriteLine($"{name}: {value}");

    /// <summary>
    /// Times the screen's frames while the child plays there. A game's are timed only while it is played: its end screen has an
    /// entry of its own, so a game that ends before enough frames are timed is played again from its start.
    /// </summary>
    private void Time(Player app, BenchScreen screen)
    {
        StartPeakAfresh();
        screen.Open(app);
        var opened = _timer.Changes.Count - 1;
        _pictures = Sprites.DecodedBytes;
        var (pictures, whole) = (_loop.PicturesDrawn, _loop.WholePicturesDrawn);
        var (frames, least, plays) = (new FrameSample(), screen.EndsWithGame ? LeastGameFrames : LeastFrames, 1);
        _timer.Counts = screen.EndsWithGame ? () => !app.GameHasEnded : () => true;
        while (frames.Count + _timer.Frames.Count < least)
        {
            if (screen.EndsWithGame && app.GameHasEnded)
            {
                frames.Add(_timer.Frames);
                screen.Open(app);
                plays++;
                continue;
            }

            screen.Play?.Invoke(app);
            app.Step();
        }

        frames.Add(_timer.Frames);
        _timer.Counts = () => true;
        var name = Tour.Slug(screen.Name);
        _screens.Add((frames.Percentile(50), frames.Percentile(99)));
        Print($"{name}.frame_p50_ms", _screens[^1].Median);
        Print($"{name}.frame_p99_ms", _screens[^1].Slow);
        Print($"{name}.cpu_ms_per_frame", frames.WorkPerFrame);
        Print($"{name}.whole_pictures_percent", 100.0 * (_loop.WholePicturesDrawn - whole) / Math.Max(1, _loop.PicturesDrawn - pictures));
        if (screen.TellsLongest)
            Print($"{name}.frame_longest_ms", frames.Longest);
        Print($"{name}.bytes_per_frame", frames.BytesPerFrame);
        if (screen.EndsWithGame)
        {
            Print($"{name}.frames", frames.Count);
            Print($"{name}.plays", plays);
        }

        // A game played again is opened again, and its slowest opening counts.
        Print($"{name}.scene_change_ms", _timer.Changes[SlowestChange(opened)]);
        Print($"{name}.peak_rss_mb", PeakMegabytes);
        Print($"{name}.pictures_mb", _pictures / 1024.0 / 1024);
        _timer.WholeCauses?.Tell(name);
    }

    /// <summary>
    /// Has the process's peak count from the memory it holds now, so that a screen's peak is what the change to it and the
    /// screen itself take, not the highest moment of the screens before it. Linux alone can do it; elsewhere it stays the run's.
    /// </summary>
    private void StartPeakAfresh()
    {
        _peakBefore = RunPeakMegabytes;
        if (OperatingSystem.IsLinux())
            File.WriteAllText("/proc/self/clear_refs", "5");
    }

    /// <summary>From the finger's lifting, so that whatever a button does before it asks for the scene counts too.</summary>
    private void TimeTaps(Player app)
    {
        app.AddChild();
        app.AdvanceTo(LocationType.Beach, passed: 1);
        app.Open(SceneType.MainMenu);
        app.Wait(1);
        // The menu's buttons wait for the hero's cheer, which counts too: a child waits through it.
        Tap("tap_through_cheer_to_place_ms", "Path");
        app.WaitForLevelCard();
        Tap("tap_to_game_ms", "Play");
        app.ResumePath();
        app.Wait(1);
        Tap("tap_to_place_ms", "Previous place");

        void Tap(string figure, Spot button)
        {
            var before = _timer.Changes.Count;
            app.Down(button);
            _timer.BeginChange();
            app.Up();
            app.WaitUntil(() => _timer.Changes.Count > before, what: figure);
            Print(figure, _timer.Changes[^1]);
        }
    }

    /// <summary>In the parents' zone, from the finger's lifting off the tab until every preview of the level shows.</summary>
    private void TimeWorksheetsTab(Player app)
    {
        app.Open(SceneType.ParentalZone);
        app.Wait(1);
        app.Down("Worksheets tab");
        var began = Stopwatch.GetTimestamp();
        _loop.RestartClock();
        app.Up();
        while (app.FindAll("Sheet/Preview") is not { Count: > 0 } previews || previews.Any(preview => preview.Get<Image>().Sprite is null))
        {
            if (Stopwatch.GetElapsedTime(began) > TimeSpan.FromSeconds(20))
                throw new PlayException("The worksheets did not show within 20 s.");
            _loop.PlayInTime();
        }

        Print("worksheets_tab_ms", Stopwatch.GetElapsedTime(began).TotalMilliseconds);
    }

    /// <summary>
    /// At rest, played by the clock as the app plays: the menu, a place, and a game waiting for the child, each left alone for
    /// a while after its entrance. The worst screen counts; a tap there must change the picture at once. Then the end screen
    /// and the celebration after a place, once their rewards have played, are told beside them, each by its name and within
    /// the same budget, but kept out of the worst: that figure goes on telling of the same three screens as in earlier runs.
    /// </summary>
    private void MeasureRest(Player app)
    {
        app.AddChild();
        _loop.RestsWhenIdle = true;
        (string Name, Action Open, bool Counts)[] screens =
        [
            ("menu", () => app.Open(SceneType.MainMenu), true),
            ("place", () => BenchScreens.OpenPlace(app, LocationType.Beach, passed: 2), true),
            ("game", () => app.OpenGame(Catalogue.All.First(game => game.Type == GameType.MemoryGym).Name), true),
            ("ending", () => BenchScreens.OpenEnding(app), false),
            ("celebration", () => BenchScreens.OpenPlace(app, LocationType.Savannah, passed: 8), false),
        ];
        var (worstWork, worstPictures) = (0.0, 0.0);
        foreach (var (name, open, counts) in screens)
        {
            open();
            PlayByTheClock(counts ? Settling : RewardLength);
            var (work, pictures, whole) = (Environment.CpuUsage.TotalTime, _loop.PicturesDrawn, _loop.WholePicturesDrawn);
            PlayByTheClock(RestLength);
            var percent = 100 * (Environment.CpuUsage.TotalTime - work) / RestLength;
            var perSecond = (_loop.PicturesDrawn - pictures) / RestLength.TotalSeconds;
            Print($"{name}.rest_cpu_percent", percent);
            Print($"{name}.frames_drawn_at_rest", perSecond);
            Print($"{name}.whole_frames_drawn_at_rest", (_loop.WholePicturesDrawn - whole) / RestLength.TotalSeconds);
            if (counts)
                (worstWork, worstPictures) = (Math.Max(worstWork, percent), Math.Max(worstPictures, perSecond));
            // Then, untimed, each picture drawn where it changed is read back from the window and compared with one drawn whole.
            _loop.ComparesWithWhole = true;
            PlayByTheClock(Settling);
            _loop.ComparesWithWhole = false;
        }

        Print("rest_cpu_percent", worstWork);
        Print("frames_drawn_at_rest", worstPictures);
        Print("at_rest.pictures_compared_with_whole", _loop.Comparisons.Compared);
        Print("at_rest.most_difference_from_whole", _loop.Comparisons.Most);

        // A press on the menu's play button, after a rest: how many frames until the window shows it.
        app.Open(SceneType.MainMenu);
        PlayByTheClock(Settling + Settling);
        var drawn = _loop.PicturesDrawn;
        app.Down("Path");
        var frames = 0;
        for (; _loop.PicturesDrawn == drawn && frames < 60; frames++)
            _loop.Play(steps: 1);
        app.Up();
        Print("tap_to_changed_picture_frames", frames);
        _loop.RestsWhenIdle = false;
    }

    private void PlayByTheClock(TimeSpan length)
    {
        var began = Stopwatch.GetTimestamp();
        _loop.RestartClock();
        while (Stopwatch.GetElapsedTime(began) < length)
            _loop.PlayInTime();
    }

    /// <summary>
    /// How much memory grows while a child goes round and round: a place, two games, the menu, a category. The slowest change
    /// of the round, the first changes included, is told with the scene it led to.
    /// </summary>
    private double Growth(Player app)
    {
        var games = Catalogue.All.Where(game => !BenchScreens.Paints(game)).ToList();
        var first = _timer.Changes.Count;
        var before = MemoryAfter(SettlingChanges);
        var growth = 100.0 * (MemoryAfter(MeasuredChanges) - before) / before;
        var slowest = SlowestChange(first);
        Print("growth.slowest_change_ms", _timer.Changes[slowest]);
        Print("growth.slowest_change_scene", _timer.Scenes[slowest]);
        return growth;

        long MemoryAfter(int changes)
        {
            for (var end = _timer.Changes.Count + changes; _timer.Changes.Count < end;)
            {
                BenchScreens.OpenPlace(app, app.Run.Random.Pick([.. LocationOrder.All]), passed: 2);
                app.Run.Random.Shuffled(games).Take(2).ToList().ForEach(game => app.OpenGame(game.Name));
                BenchScreens.OpenLargestCategory(app);
            }

            app.Wait(2);
            return Environment.WorkingSet;
        }
    }
}
