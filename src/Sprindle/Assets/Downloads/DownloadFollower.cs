using Sprindle.Assets.Downloads.Queue;

namespace Sprindle.Assets.Downloads;

/// <summary>Listens to one download while it is enabled, and catches up with it when it is enabled again.</summary>
public abstract class DownloadFollower : Component
{
    private DownloadableState _lastTold;

    protected IAssetDownloadDataHandler? Handler { get; private set; }

    /// <summary>Lets go of the previous download, and is told the state of this one at once.</summary>
    protected void Follow(IAssetDownloadDataHandler? handler)
    {
        Disabled();
        (Handler, _lastTold) = (handler, DownloadableState.None);
        if (IsRunning)
            Enabled();
        else
            CatchUp();
    }

    protected abstract void OnState(DownloadableState state);

    protected virtual void OnProgress(float fraction) { }

    protected override void Enabled()
    {
        Handler?.OnDownloadStateChanged += Tell;
        Handler?.OnRemainingPercentageChanged += OnProgress;
        CatchUp();
    }

    protected override void Disabled()
    {
        Handler?.OnDownloadStateChanged -= Tell;
        Handler?.OnRemainingPercentageChanged -= OnProgress;
    }

    private void CatchUp()
    {
        if (Handler is not null && Handler.DownloadableState != _lastTold)
            Tell(Handler.DownloadableState);
    }

    private void Tell(DownloadableState state) => OnState(_lastTold = state);
}
