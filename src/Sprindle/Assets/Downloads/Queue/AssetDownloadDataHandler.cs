namespace Sprindle.Assets.Downloads.Queue;

public sealed class AssetDownloadDataHandler(
    IDownloadData data, DownloadableState state = DownloadableState.NeedToDownload, CancellationToken cancellationToken = default)
    : IAssetDownloadDataHandler
{
    /// <summary>Despite its name, carries the fraction that has arrived.</summary>
    public event Action<float>? OnRemainingPercentageChanged;

    public event Action? OnCompleted;

    public event Action<DownloadableState>? OnDownloadStateChanged;

    public IDownloadData Data => data;

    public CancellationToken CancellationToken => cancellationToken;

    // Guarded, here and below: a view that fails must not stop the app's one queue.
    public DownloadableState DownloadableState
    {
        get;
        set
        {
            field = value;
            Logbook.Guard(() => OnDownloadStateChanged?.Invoke(value));
        }
    } = state;

    public void Report(float value) => OnRemainingPercentageChanged?.Invoke(value);

    public void Complete()
    {
        data.ClearResourcesLocationsCache();
        Logbook.Guard(OnCompleted);
    }
}
