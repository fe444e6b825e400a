using Sprindle.AssetsManagement.Download.Data.Interfaces;

namespace Sprindle.AssetsManagement.Download.Downloader.Background;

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

/// <summary>Fetches what will be needed next while its scene is being played.</summary>
public sealed class BackgroundDownloaderComponent(IDownloadDataGetter downloadDataGetter) : Component
{
    protected override void Started()
    {
        if (downloadDataGetter.TryGetNextData(out var data))
            new BackgroundDownloader(data).Download();
    }
}
