/*
 * Turns the stages of a download into objects with entry and exit events, so that views can listen
 * to one stage without testing states. DownloadStateScheduler calls Break on the handler it
 * leaves, picks the first whose IsState accepts the new state, and calls Execute on that one.
 * Execute keeps the download, runs the subclass hook and then raises OnActivated. A state that no
 * handler accepts leaves none active.
 */
using Sprindle.Assets.Downloads.Queue;
using Sprindle.Foundation.Utils.Structure;

namespace Sprindle.Assets.Downloads.Scheduler;

public interface IDownloadState
{
    event Action? OnActivated;

    event Action? OnDeactivated;
}

/// <summary>One state of a <see cref="DownloadStateScheduler"/>, for views and popups to listen to.</summary>
public abstract class BaseDownloadStateHandler : Component, IDownloadState
{
    public event Action? OnActivated, OnDeactivated;

    protected IAssetDownloadDataHandler? DownloadDataHandler { get; private set; }

    public abstract bool IsState(DownloadableState state);

    public void Execute(IAssetDownloadDataHandler handler)
    {
        // The handler is stored and the hook has run before the event, because
        // StartDownloadStateView calls Download as soon as it hears OnActivated.
        OnExecuted(DownloadDataHandler = handler);
        InvokeActivationEvent();
    }

    public void InvokeActivationEvent() => OnActivated?.Invoke();

    public void Break() => OnDeactivated?.Invoke();

    protected virtual void OnExecuted(IAssetDownloadDataHandler handler) { }
}

public sealed class StartDownloadState(IValidation? validation = null) : BaseDownloadStateHandler
{
    public override bool IsState(DownloadableState state) =>
        state is DownloadableState.NeedToDownload or DownloadableState.Cancelled;

    public void Download()
    {
        // Before the first Execute there is no handler, so a call only logs an error.
        if (DownloadDataHandler is not { } handler)
            Logbook.Error("There is nothing to download yet.");
        else if (validation is null)
            DataDownloaderFactory.GetInstance().Download(handler);
        else
            validation.Validate(() => DataDownloaderFactory.GetInstance().Download(handler));
    }
}

public sealed class PendingDownloadState : BaseDownloadStateHandler
{
    public override bool IsState(DownloadableState state) => state == DownloadableState.Pending;
}

public sealed class ProcessDownloadState(DownloadingPercentNotifier downloadingPercentNotifier) : BaseDownloadStateHandler
{
    public override bool IsState(DownloadableState state) => state == DownloadableState.Downloading;

    protected override void OnExecuted(IAssetDownloadDataHandler handler) => downloadingPercentNotifier.Set(handler);
}

public sealed class AlreadyDownloadState : BaseDownloadStateHandler
{
    public override bool IsState(DownloadableState state) => state == DownloadableState.AlreadyDownloaded;

    /// <summary>
    /// The scheduler calls this when the content is already on the device: the event is raised
    /// without Execute, so no handler is stored.
    /// </summary>
    public void Activate() => InvokeActivationEvent();
}

public sealed class ErrorDownloadState : BaseDownloadStateHandler
{
    public override bool IsState(DownloadableState state) => state == DownloadableState.Error;
}
