/*
 * Gets the handler that open downloads of the same data share, then queues it unless the content
 * is already on the device.
 */
namespace Sprindle.Assets.Downloads.Queue;

/// <summary>Queues a download that nothing shows.</summary>
public sealed class BackgroundDownloader(IDownloadData downloadData)
{
    public void Download() => DownloadAsync().Forget();

    private async Task DownloadAsync()
    {
        var handler = await DownloadDataHandlerFactory.GetAsync(downloadData);
        if (handler.DownloadableState != DownloadableState.AlreadyDownloaded)
            DataDownloaderFactory.GetInstance().Download(handler);
    }
}
