/*
 * Shows a model's download as one of three views: waiting for a press, queued, or filling up. Each
 * passes the states it stands for to BaseDownloadState and sets up or clears its visuals when
 * enabled or disabled. A press sends the model through AddDownloadQueueSignal to AssetDownloader,
 * whose SetState calls then move the model on.
 */
using Sprindle.Assets.Downloads.Queue;
using Sprindle.Assets.Downloads.Tiles;
using Sprindle.Foundation.Http;
using Sprindle.Toolkit.Effects.Animations;

namespace Sprindle.Assets.Downloads.Models;

/// <summary>A press queues the model without asking, if there is a connection.</summary>
public sealed class DownloadNeededState(
    BaseDownloadableAssetModel assetModel, Progress progress, Node downloadButton, Node restartButton)
    : BaseDownloadState(DownloadableState.NeedToDownload | DownloadableState.Error)
{
    /// <summary>
    /// The handler goes unused, since these downloads run through the model.
    /// </summary>
    public override void ProcessState(IAssetDownloadDataHandler handler) => Queue().Forget();

    protected override void Enabled()
    {
        // Empties the bar, which may still show how far a failed attempt got.
        progress.Report(0);
        restartButton.IsActive = assetModel.CurrentState == DownloadableState.Error;
        downloadButton.IsActive = assetModel.CurrentState == DownloadableState.NeedToDownload;
    }

    protected override void Disabled() => HideButtons();

    private async Task Queue()
    {
        // Hidden before the check, so a second press cannot come while it is awaited.
        HideButtons();
        if (await InternetConnectionChecker.CheckConnection().WaitAsync(DestroyToken))
            Signals.Get<AddDownloadQueueSignal>().Dispatch(assetModel);
        else
            restartButton.IsActive = true;
    }

    private void HideButtons() => downloadButton.IsActive = restartButton.IsActive = false;
}

public sealed class DownloadPendingState(PendingAnimation pendingAnimation) : BaseDownloadState(DownloadableState.Pending)
{
    protected override void Enabled() => pendingAnimation.StartPending();

    protected override void Disabled() => pendingAnimation.StopPending();
}

public sealed class DownloadingState(Image progressImage, BaseDownloadableAssetModel modelToLoad)
    : BaseDownloadState(DownloadableState.Downloading)
{
    /// <summary>
    /// The removal is given along with the subscription, because models outlive the scene.
    /// </summary>
    protected override void Enabled() =>
        Subscribe(() => modelToLoad.OnProgressLoadingChanged += Show, () => modelToLoad.OnProgressLoadingChanged -= Show);

    private void Show(float fraction) => progressImage.FillAmount = fraction;
}
