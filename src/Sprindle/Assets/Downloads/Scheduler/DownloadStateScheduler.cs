using Sprindle.Assets.Downloads.Queue;

namespace Sprindle.Assets.Downloads.Scheduler;

/// <summary>Follows one download, and keeps active the first of its state handlers that accepts the download's state.</summary>
public sealed class DownloadStateScheduler(
    IReadOnlyList<BaseDownloadStateHandler> states, AlreadyDownloadState alreadyDownloadState)
    : DownloadFollower
{
    private BaseDownloadStateHandler? _currentStateHandler;

    public event Action? OnActivated;

    /// <summary>Content that is on the device only activates the already-downloaded state.</summary>
    public void Run(IDownloadData data)
    {
        OnActivated?.Invoke();
        DownloadDataValidator.Validate(data, alreadyDownloadState.Activate, () => RunAsync(data).Forget());
    }

    /// <summary>Runs again for the download that it followed last.</summary>
    public void Retry()
    {
        if (Handler is not null)
            Run(Handler.Data);
    }

    protected override void OnState(DownloadableState state)
    {
        _currentStateHandler?.Break();
        _currentStateHandler = states.FirstOrDefault(handler => handler.IsState(state));
        _currentStateHandler?.Execute(Handler!);
    }

    // While a download is open the factory gives the same handler again; after a failure, a fresh one.
    private async Task RunAsync(IDownloadData data) =>
        Follow(await DownloadDataHandlerFactory.GetAsync(data).WaitAsync(DestroyToken));
}

/// <summary>A scheduler with its content. At start it says whether that is on the device, as no content at all is.</summary>
public sealed class DownloadStateSchedulerFacade(IDownloadData? downloadData, DownloadStateScheduler downloadStateScheduler)
    : Component
{
    public event Action<bool>? OnDataDownloadedCheckResult;

    public void Run() => Run(downloadData ?? throw new InvalidOperationException($"{this} has nothing to download."));

    public void Run(IDownloadData data) => downloadStateScheduler.Run(data);

    protected override void Started()
    {
        if (downloadData is null)
            Announce(true);
        else
            DownloadDataValidator.Validate(downloadData, () => Announce(true), () => Announce(false));
    }

    private void Announce(bool isDownloaded) => OnDataDownloadedCheckResult?.Invoke(isDownloaded);
}
