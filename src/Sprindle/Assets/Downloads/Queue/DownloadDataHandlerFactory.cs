namespace Sprindle.Assets.Downloads.Queue;

/// <summary>Hands out one handler for each download data, for as long as its download is open.</summary>
public static class DownloadDataHandlerFactory
{
    private static readonly PerRun<Dictionary<IDownloadData, IAssetDownloadDataHandler>> Open =
        new(() => new(ReferenceEqualityComparer.Instance));

    public static async Task<IAssetDownloadDataHandler> GetAsync(IDownloadData data)
    {
        var isDownloaded = await AssetStorage.IsAlreadyDownloadedAsync(data);
        if (Open.Value.TryGetValue(data, out var handler))
        {
            // The content may have come another way, such as with a larger unit.
            if (isDownloaded && handler.DownloadableState == DownloadableState.NeedToDownload)
                handler.DownloadableState = DownloadableState.AlreadyDownloaded;
            return handler;
        }

        if (isDownloaded)
            return new AssetDownloadDataHandler(data, DownloadableState.AlreadyDownloaded);

        handler = Open.Value[data] = new AssetDownloadDataHandler(data);
        handler.OnCompleted += Release;
        return handler;
    }

    /// <summary>Looks at all of them, since a failure also ends the downloads that were waiting behind it.</summary>
    private static void Release()
    {
        foreach (var handler in Open.Value.Values.Where(handler => handler.DownloadableState.IsCompletedState()).ToList())
        {
            handler.OnCompleted -= Release;
            Open.Value.Remove(handler.Data);
        }
    }
}
