/*
 * Runs download tiles against a content server whose answers the tour can break or hold back. The
 * constructor sets the answer function, starts the app from Site and shows the page that Build
 * makes. The tiles differ in their wiring, from a shared offer popup to Inline, which joins the
 * download states by hand. The answer function and the tour share _flowing, _allowance and
 * IsBroken. Visit photographs a failure first, then mends the server and slows it to photograph
 * progress.
 */
using Sprindle.Assets.Downloads;
using Sprindle.Assets.Downloads.Models;
using Sprindle.Assets.Downloads.Scheduler;
using Sprindle.Assets.Downloads.Tiles;
using Sprindle.Playing.Servers;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Scenery;
using Sprindle.Toolkit.Audio.Interface;
using Sprindle.Toolkit.Effects.Particles;

namespace Sprindle.Playing.Features;

/// <summary>
/// The workbench of downloads, in an installation that lacks some voices and with a server that has them. Each tile says a
/// word of its own voice once that is on the device.
/// </summary>
public sealed class DownloadBench : IDisposable
{
    /// <summary>
    /// The gate starts open, and while it is open answers go out at once, whatever the allowance.
    /// </summary>
    private readonly ManualResetEventSlim _flowing = new(initialState: true);
    private int _allowance;

    public DownloadBench(bool probes = false)
    {
        Site.Answer = (_, file) =>
        {
            // Each request takes one from the allowance, and only a result below zero waits at the
            // gate: after HoldAfter(45), 45 requests pass and the 46th waits. The decrement is
            // atomic, so requests answered at the same time can't take the same turn.
            if (Interlocked.Decrement(ref _allowance) < 0)
                _flowing.Wait();
            // Read after the wait, so a held request gets the state at its release.
            return IsBroken ? null : file;
        };
        App = Site.Start(probes);
        App.Show(Build());
    }

    /// <summary>
    /// The initializer runs before the constructor body, which relies on it. These labels are the
    /// voices the installation lacks; voice/words is not among them, unlike the labels of the other
    /// tiles.
    /// </summary>
    public ContentSite Site { get; } =
        new("voice/numbers", "voice/colours", "voice/shapes", "voice/letters", "voice/phonics", "voice/endings");

    public Player App { get; }

    /// <summary>The server answers "not found".</summary>
    public bool IsBroken { get; set; }

    /// <summary>The server sends so many more files, and then holds back until <see cref="Flow"/>.</summary>
    public void HoldAfter(int files)
    {
        // The count is set before the gate closes, so a request in between is not held on an old
        // count.
        _allowance = files;
        _flowing.Reset();
    }

    public void Flow() => _flowing.Set();

    /// <summary>Clicks, and gives a popup the time to open or close.</summary>
    public void Tap(params string[] names)
    {
        foreach (var name in names)
        {
            App.Click(name);
            App.Wait(0.5);
        }
    }

    public void Dispose()
    {
        // The gate opens first, so no answer is left waiting at it while the app and the site shut
        // down.
        Flow();
        App.Dispose();
        Site.Dispose();
    }

    [TourStop("workbench downloads")]
    private static void Visit(Tour tour)
    {
        using var bench = new DownloadBench { IsBroken = true };
        var app = bench.App;
        bench.Tap("Shapes");
        tour.Shot(app, "offer");
        bench.Tap("internet/download");
        // Transfers are waited for in real time, popups in the app's own.
        app.WaitInRealTime(() => app.Has("Shapes/Failed"));
        app.Wait(0.5);
        bench.Tap("Sounds");
        app.WaitInRealTime(() => app.CanReach("download/failed"));
        app.Wait(0.5);
        tour.Shot(app, "failure");
        bench.Tap("Close");

        bench.IsBroken = false;
        // From here the server lets 45 files through and then holds until Dispose, so a download
        // can be caught part-way.
        bench.HoldAfter(files: 45);
        bench.Tap("Numbers");
        bench.Tap("internet/download");
        app.WaitInRealTime(0.5);
        tour.Shot(app, "progress");
        bench.Tap("download/hide", "Colors", "internet/download", "download/hide");
        tour.Shot(app, "tiles");
    }

    private static Node Build()
    {
        // One offer popup serves the four tiles made by Offered.
        var popups = Downloads.Popups(out var offer);
        var icon = Downloads.DownloadBadge().Pinned(Anchor.TopRight, -30, -30);
        var scheduled = Downloads.Scheduler(out _, out var arrived, new LabelDownloadData("voice/phonics"), icon, "emoji/drum");
        arrived.OnActivated += () => Say("voice/phonics");
        Node Offered(string title, string picture, int color, string label) =>
            Tile(title, picture, color).OnClick(() => Say(label)).With(Downloads.Cover(new LabelDownloadData(label), offer));

        return Rig.Screen("Downloads",
            Backdrops.Meadow(),
            Kit.Grid(4, 460, 450,
                Offered("Words", "crab", 3, "voice/words"),
                Offered("Numbers", "abacus", 2, "voice/numbers"),
                Offered("Colors", "rainbow", 4, "voice/colours"),
                Offered("Shapes", "kite", 1, "voice/shapes"),
                Tile("Letters", "pencil", 0).OnClick(() => Say("voice/letters"))
                    .With(Downloads.Cover(new DownloadableAssetGameModel("voice/letters", "Letters"))),
                Tile("Sounds", "drum", 5).OnClick(scheduled.Get<DownloadStateSchedulerFacade>().Run).With(icon),
                Inline("Rhymes", "cat", "voice/endings")),
            new Node("Voice") { new AudioSource() },
            new AssetDownloader(),
            popups,
            scheduled);
    }

    /// <summary>A tile that shows its download's progress and failure on itself, with no popup.</summary>
    private static Node Inline(string title, string picture, string label)
    {
        var percentage = new DownloadingPercentNotifier();
        var (arrived, error) = (new AlreadyDownloadState(), new ErrorDownloadState());
        var (start, process) = (new StartDownloadState(), new ProcessDownloadState(percentage));
        var scheduler = new DownloadStateScheduler([start, process, arrived, error], arrived);
        var bar = Kit.ProgressBar(300, 28, out var fill).At(0, -58);
        var percent = Kit.Text("", 32).Named("Share").At(0, -58).Having(out Label text);
        fill.Node.Add(new ProgressRenderer(text).As(out var renderer));
        // The process state is given percentage, whose changes reach the label through the
        // renderer.
        percentage.OnRemainingPercentageChanged += renderer.RenderPercent;
        // Reaching the start state downloads at once, with no question asked; reaching arrived
        // says the word.
        start.OnActivated += start.Download;
        arrived.OnActivated += () => Say(label);

        var warning = ScrollBenches.Emoji("warning", 110).Named("Failed").Pinned(Anchor.TopRight, -30, -30).Inactive();
        var trial = new TestDownload(scheduler, new LabelDownloadData(label), Sprites.Get($"emoji/{picture}"));
        return Tile(title, picture, 3).OnClick(trial.Run).With(
            bar, percent, warning, percentage, start, process, arrived, error, scheduler, trial,
            new ErrorDownloadStateView(error, warning));
    }

    /// <summary>
    /// The title doubles as the node's name, which is what Tap clicks by.
    /// </summary>
    private static Node Tile(string title, string picture, int color) => Kit.Card(420, 390).Named(title).Pressable(
        SoundType.Tap,
        Kit.Patch(380, 260, Palette.Tiles[color]).At(0, 45).With(
            Kit.Disc(210, Color.White.WithAlpha(0.85f)), ScrollBenches.Emoji(picture, 150)),
        Kit.Text(title, 54).At(0, -138));

    /// <summary>
    /// Needs a node named Voice in the current scene and at least one clip under the label; without
    /// either it throws.
    /// </summary>
    private static void Say(string label)
    {
        Signals.Get<ParticleShowSignal>().Dispatch(Pointer.Current.World);
        Stage.Current.Scene.FindNode("Voice")!.Get<AudioSource>()
            .Play(Clips.Get(Content.Labelled(label).First(entry => entry.IsClip).Id));
    }
}
