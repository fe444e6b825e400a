using Sprindle.Assets.Downloads.Queue;
using Sprindle.Foundation.Http;

namespace Sprindle.Assets.Downloads.Tiles;

/// <summary>How a downloadable item looks, and what a press on it does, in some states. Each needs a node of its own.</summary>
public abstract class BaseDownloadState(DownloadableState states) : Component
{
    public DownloadableState DownloadableState => states;

    public virtual void ProcessState(IAssetDownloadDataHandler handler) { }
}

/// <summary>Takes away whatever covered the item while it was missing.</summary>
public class AlreadyDownloadedState(Progress progress, Node downloadObject)
    : BaseDownloadState(DownloadableState.AlreadyDownloaded)
{
    protected override void Enabled() => progress.Node.IsActive = downloadObject.IsActive = false;
}

/// <summary>A press offers the download, if there is a connection.</summary>
public sealed class NeedToDownloadState(DownloadOfferPopup offerDownloadPopup)
    : BaseDownloadState(DownloadableState.NeedToDownload | DownloadableState.Cancelled)
{
    public override void ProcessState(IAssetDownloadDataHandler handler) => Offer(handler).Forget();

    private async Task Offer(IAssetDownloadDataHandler handler)
    {
        if (await InternetConnectionChecker.CheckConnection().WaitAsync(DestroyToken))
            offerDownloadPopup.Init(handler);
        else
            InternetPopupHandler.Instance?.TurnedOffPopup.Init(() => ProcessState(handler));
    }
}

/// <summary>A press shows how far the download has come.</summary>
public sealed class PersonalDownloadProcessState(
    DownloadProcessPopup downloadProcessPopup, NeedToDownloadState needToDownloadState)
    : BaseDownloadState(DownloadableState.Pending | DownloadableState.Downloading)
{
    public override void ProcessState(IAssetDownloadDataHandler handler) => Show(handler).Forget();

    private async Task Show(IAssetDownloadDataHandler handler)
    {
        var current = await DownloadDataHandlerFactory.GetAsync(handler.Data).WaitAsync(DestroyToken);
        if (current.DownloadableState == DownloadableState.NeedToDownload)
            needToDownloadState.ProcessState(handler);
        else if (DownloadableState.HasFlag(current.DownloadableState))
            downloadProcessPopup.Show(current);
        else
            Logbook.Error("State is not valid!");
    }
}

/// <summary>Marks a failure. The next press starts afresh, and so goes to the view of missing content.</summary>
public sealed class DownloadFailedState() : BaseDownloadState(DownloadableState.Error);
