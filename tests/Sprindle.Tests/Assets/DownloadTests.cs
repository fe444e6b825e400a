/*
 * Drives downloads from taps on tiles down to the queue, handlers and loaders beneath. The bench
 * supplies the app and its content site: HoldAfter stalls the transfer after a number of files,
 * Flow lets it continue, IsBroken makes it fail, and Tap presses the named controls in order.
 * Transfers run in real time, so the tests wait for a visible state before they assert.
 */
using Sprindle.Assets.Downloads;
using Sprindle.Assets.Downloads.Models;
using Sprindle.Assets.Downloads.Queue;
using Sprindle.Assets.Downloads.Tiles;
using Sprindle.Foundation.Http;
using Sprindle.Playing.Servers;

namespace Sprindle.Tests.Assets;

public class DownloadTests
{
    private const string Download = "internet/download", Retry = "internet/retry", Hide = "download/hide";

    [Fact]
    public void Queued_tiles_download_one_at_a_time_with_progress_and_then_play()
    {
        using var bench = new DownloadBench();
        var app = bench.App;
        bench.HoldAfter(files: 12);

        bench.Tap("Numbers", Download);
        // Waits for real progress: the patterns accept one digit other than 0, or two characters,
        // before the percent sign. "0%" and the four characters of "100%" do not match.
        app.WaitInRealTime(() => app.Find("Percent").Get<Label>().Text is [_, '%'] and not "0%" or [_, _, '%']);
        bench.Tap(Hide, "Colors", Download, Hide);
        Assert.InRange(app.Find("Numbers/Veil").Get<Image>().FillAmount, 0.01, 0.99);
        Assert.True(app.Has("Colors/Dots"));
        // Colors has been asked for, but every request so far is for numbers, which shows that it
        // waits its turn.
        Assert.All(bench.Site.Asked, request => Assert.StartsWith("/voice/numbers/", request.Path));

        // Tapping a tile that is already queued brings the popup back, so its closing after the
        // download can be observed below.
        bench.Tap("Colors");
        Assert.True(app.CanReach(Hide));
        bench.Flow();
        app.WaitInRealTime(() => !app.Has("Colors/Download cover"));
        app.Wait(0.5);
        Assert.False(app.CanReach(Hide));
        // The end of a download must not start a game by itself; the voice is heard only after the
        // next tap.
        Assert.DoesNotContain(app.Heard, clip => clip.StartsWith("voice/", StringComparison.Ordinal));

        bench.Tap("Numbers");
        Assert.Contains(app.Heard, clip => clip.StartsWith("voice/numbers/", StringComparison.Ordinal));
    }

    [Fact]
    public void A_failure_marks_all_that_were_queued_closes_the_popup_and_a_retry_works()
    {
        using var bench = new DownloadBench { IsBroken = true };
        var app = bench.App;
        // Holding from the first file keeps Shapes unfinished while Colors joins the queue.
        // Otherwise Shapes could fail before there was a second entry to mark.
        bench.HoldAfter(files: 0);
        bench.Tap("Shapes", Download, Hide, "Colors", Download);
        bench.Flow();
        app.WaitInRealTime(() => app.Has("Shapes/Failed") && app.Has("Colors/Failed"));
        app.Wait(0.5);
        Assert.False(app.CanReach(Hide));

        bench.IsBroken = false;
        bench.Tap("Colors", Download);
        app.WaitInRealTime(() => !app.Has("Colors/Download cover"));
        // The retry concerns Colors alone, so the other failed tile keeps its mark.
        Assert.True(app.Has("Shapes/Failed"));
    }

    [Fact]
    public void A_scheduled_download_shows_its_failure_and_goes_on_after_a_retry()
    {
        using var bench = new DownloadBench { IsBroken = true };
        var app = bench.App;
        // This tile starts its download without the offer, and the popup appears with a retry once
        // that has failed.
        bench.Tap("Sounds");
        app.WaitInRealTime(() => app.CanReach(Retry));
        app.Wait(0.5);

        bench.IsBroken = false;
        bench.Tap(Retry);
        // The phonics voice shows that the game opened after the retry, with no second tap on the
        // tile.
        app.WaitInRealTime(() => app.Heard.Exists(clip => clip.StartsWith("voice/phonics/", StringComparison.Ordinal)));
        app.Wait(0.5);
        Assert.False(app.CanReach(Hide) || app.CanReach(Retry) || app.Has("Sounds/Download badge"));
    }

    [Fact]
    public void A_failure_is_marked_on_the_tile_until_another_tap_brings_the_content()
    {
        using var bench = new DownloadBench { IsBroken = true };
        var app = bench.App;
        bench.Tap("Rhymes");
        // Here the failure appears on the tile itself, and the next tap on that tile serves as the
        // retry.
        app.WaitInRealTime(() => app.Has("Rhymes/Failed"));

        bench.IsBroken = false;
        bench.Tap("Rhymes");
        app.WaitInRealTime(() => app.Heard.Exists(clip => clip.StartsWith("voice/endings/", StringComparison.Ordinal)));

        Assert.False(app.Has("Rhymes/Failed"));
        Assert.StartsWith("100", app.Find("Rhymes/Share").Get<Label>().Text);
    }

    [Fact]
    public void A_cancelled_download_makes_way_for_one_in_the_background()
    {
        using var bench = new DownloadBench();
        using var cancel = new CancellationTokenSource();
        var cancelled = new AssetDownloadDataHandler(new LabelDownloadData("voice/shapes"), cancellationToken: cancel.Token);
        bench.HoldAfter(files: 0);
        // The order matters: the download to be cancelled must occupy the queue first, so that the
        // background one has to wait behind it.
        DataDownloaderFactory.GetInstance().Download(cancelled);
        new BackgroundDownloader(new LabelDownloadData("voice/colours")).Download();
        bench.App.WaitInRealTime(() => cancelled.DownloadableState == DownloadableState.Downloading);

        cancel.Cancel();
        // The transfer is released only after the state has become Cancelled, so the shapes cannot
        // finish in the meantime.
        bench.App.WaitInRealTime(() => cancelled.DownloadableState == DownloadableState.Cancelled);
        bench.Flow();

        bench.App.WaitInRealTime(() => Content.DownloadSize(Content.Locate("voice/colours")) == 0);
        // The remaining size shows that cancelling really stopped the shapes and did not merely
        // change the state.
        Assert.NotEqual(0, Content.DownloadSize(Content.Locate("voice/shapes")));
    }

    [Fact]
    public void A_model_downloads_on_a_tap_and_offers_a_restart_after_a_failure()
    {
        using var bench = new DownloadBench { IsBroken = true };
        var app = bench.App;
        bench.Tap("Letters");
        app.WaitInRealTime(() => app.Has("Letters/Replay badge"));

        bench.IsBroken = false;
        // Stopping after five files leaves the fill part way, so progress can be seen before the
        // cover disappears.
        bench.HoldAfter(files: 5);
        bench.Tap("Letters");
        app.WaitInRealTime(() => app.Find("Letters/Fill").Get<Image>().FillAmount > 0);
        bench.Flow();
        app.WaitInRealTime(() => !app.Has("Letters/Download cover"));
    }

    [Fact]
    public void A_model_can_be_asked_for_again_when_its_scene_went_in_mid_download()
    {
        using var bench = new DownloadBench();
        // The model is taken from its cover now because the cover goes with the scene, while the
        // model is questioned afterwards.
        var model = bench.App.Find<DownloadStateIdentifier>(cover => cover.Model is not null).Model!;
        bench.HoldAfter(files: 0);
        bench.Tap("Letters");
        Assert.Equal(DownloadableState.Downloading, model.CurrentState);

        bench.App.Show(new Node("Elsewhere"));
        bench.App.WaitInRealTime(0.1);

        // The state has to return to NeedToDownload; a model left at Downloading could not be
        // asked for again.
        Assert.Equal(DownloadableState.NeedToDownload, bench.App.Await(model.GetState()));
    }

    [Fact]
    public void Content_on_the_device_meets_no_check_and_no_popup()
    {
        // The site is broken on purpose: if the tap needed the network, the words would not be
        // heard.
        using var bench = new DownloadBench(probes: true) { IsBroken = true };

        bench.Tap("Words");

        Assert.Contains(bench.App.Heard, clip => clip.StartsWith("voice/words/", StringComparison.Ordinal));
        Assert.Empty(bench.Site.Asked);
    }

    /// <summary>
    /// Each connection type comes with the button that declines its popup.
    /// </summary>
    [Theory]
    [InlineData(InternetConnectionType.Off, "Close")]
    [InlineData(InternetConnectionType.MobileData, "internet/later")]
    public void The_offer_still_works_after_a_check_that_came_to_nothing(InternetConnectionType connection, string refusal)
    {
        using var bench = new DownloadBench();
        InternetConnectionTypeIdentifier.Platform = () => connection;
        bench.Tap("Shapes", Download, refusal);
        Assert.Empty(bench.Site.Asked);

        InternetConnectionTypeIdentifier.Platform = () => InternetConnectionType.WiFi;
        // Download is tapped without the tile, so the first offer must still be open after the
        // refusal.
        bench.Tap(Download);
        bench.App.WaitInRealTime(() => !bench.App.Has("Shapes/Download cover"));
    }

    [Fact]
    public void A_handler_is_shared_while_open_and_is_queued_once_however_often_it_is_asked_for()
    {
        using var site = new ContentSite("voice/shapes", "voice/colours");
        using var app = site.Start();
        var data = new AssetDownloadDataGroup(new LabelDownloadData("voice/shapes"), new LabelDownloadData("voice/colours"));
        var handler = app.Await(DownloadDataHandlerFactory.GetAsync(data));
        // Listening starts before the handler is queued, so the list also catches Pending.
        List<DownloadableState> states = [];
        handler.OnDownloadStateChanged += states.Add;
        Assert.Same(handler, app.Await(DownloadDataHandlerFactory.GetAsync(data)));

        DataDownloaderFactory.GetInstance().Download(handler);
        DataDownloaderFactory.GetInstance().Download(handler);
        app.WaitInRealTime(() => handler.DownloadableState.IsCompletedState());
        // The extra time lets a second run of the handler, if there were one, add its states to
        // the list.
        app.Wait(0.1);

        Assert.Equal([DownloadableState.Pending, DownloadableState.Downloading, DownloadableState.AlreadyDownloaded], states);
        Assert.Equal(0, Content.DownloadSize(Content.Locate("voice/shapes", "voice/colours")));
        // A completed handler is no longer shared, so the same data now gets a new one.
        Assert.NotSame(handler, app.Await(DownloadDataHandlerFactory.GetAsync(data)));
    }

    [Fact]
    public void A_loader_tries_again_after_a_failure_and_then_keeps_its_first_asset()
    {
        using var app = Player.Showing(() => new("Test") { new SpriteLoader() });
        var loader = app.Find<SpriteLoader>();

        // The failed load must not count as the loader's first asset, or the crab could not be
        // loaded next.
        Assert.Throws<ContentException>(() => app.Await(loader.LoadAsync("emoji/nothing")));
        var crab = app.Await(loader.LoadAsync("emoji/crab"));

        Assert.Same(Sprites.Get("emoji/crab"), crab);
        // Asking for the owl still returns the crab, because the loader keeps the first asset it
        // managed to load.
        Assert.Same(crab, app.Await(loader.LoadAsync("emoji/owl")));
    }
}
