/*
 * Keeps the app's queue of download handlers and works through it in one loop. Download returns at
 * once; TryDownloadAsync checks the device, adds the handler and starts DownloadAll if no loop is
 * running. Fetch turns each result, exceptions included, into a state, which DownloadAll gives to
 * the handlers that have ended.
 */
namespace Sprindle.Assets.Downloads.Queue;

public interface IDownloader
{
    /// <summary>Queues a download and returns at once.</summary>
    void Download(IAssetDownloadDataHandler handler);
}

public static class DataDownloaderFactory
{
    public static IDownloader GetInstance() => Run.Current.Get<AssetDataDownloader>();
}

/// <summary>Downloads one thing at a time, in the order asked. A failure also fails all that were waiting.</summary>
public sealed class AssetDataDownloader : IDownloader
{
    /// <summary>
    /// The head is the handler being downloaded, and it stays here until its outcome is known.
    /// </summary>
    private readonly List<IAssetDownloadDataHandler> _downloadsList = [];
    private bool _isDownloading;

    public void Download(IAssetDownloadDataHandler handler) => TryDownloadAsync(handler).Forget();

    private static async Task<DownloadableState> Fetch(IAssetDownloadDataHandler handler)
    {
        try
        {
            await Content.Download(await handler.Data.GetResourceLocationsAsync(), handler.CancellationToken).Follow(handler);
            return DownloadableState.AlreadyDownloaded;
        }
        catch (OperationCanceledException)
        {
            // Cancelling ends this handler alone, whereas an error ends the whole queue.
            return DownloadableState.Cancelled;
        }
        catch (Exception failure)
        {
            Logbook.Warning(failure.Message);
            return DownloadableState.Error;
        }
    }

    private async Task TryDownloadAsync(IAssetDownloadDataHandler handler)
    {
        // Views queue a download while they are being told one state; the next must not overtake it.
        await Task.Yield();
        // Awaited before the list is read: no await separates Contains from Add, so on one thread
        // no other request comes between them.
        var isDownloaded = await AssetStorage.IsAlreadyDownloadedAsync(handler.Data);
        if (_downloadsList.Contains(handler))
        {
            // A waiting handler is told Pending again, but the one in progress keeps its state.
            if (handler.DownloadableState != DownloadableState.Downloading)
                handler.DownloadableState = DownloadableState.Pending;
        }
        else if (isDownloaded)
        {
            handler.DownloadableState = DownloadableState.AlreadyDownloaded;
        }
        else
        {
            _downloadsList.Add(handler);
            handler.DownloadableState = DownloadableState.Pending;
            if (!_isDownloading)
                await DownloadAll();
        }
    }

    private async Task DownloadAll()
    {
        _isDownloading = true;
        while (_downloadsList is [var handler, ..])
        {
            handler.DownloadableState = DownloadableState.Downloading;
            var outcome = await Fetch(handler);
            // With three handlers listed, an error takes all three, and any other outcome only the
            // first.
            var ended = _downloadsList[..(outcome == DownloadableState.Error ? _downloadsList.Count : 1)];
            // Removed before they are told, so a handler asked for again can join anew.
            _downloadsList.RemoveRange(0, ended.Count);
            ended.ForEach(each => each.DownloadableState = outcome);
            // Comes after the states are set, because the factory's Release looks for handlers in
            // a completed state, including those that failed along with this one.
            handler.Complete();
        }

        _isDownloading = false;
    }
}
