using Sprindle.Toolkit.Effects.Animations;

namespace Sprindle.Assets.Downloads.Scheduler;

/// <summary>Is told, while enabled, when a download enters and leaves a state.</summary>
public abstract class DownloadStateView(IDownloadState state) : Component
{
    protected abstract void Enter();

    protected virtual void Leave() { }

    protected override void Enabled()
    {
        Subscribe(() => state.OnActivated += Enter, () => state.OnActivated -= Enter);
        Subscribe(() => state.OnDeactivated += Leave, () => state.OnDeactivated -= Leave);
    }
}

/// <summary>Shows an icon on content that is missing, and starts its download as soon as the start state is entered.</summary>
public sealed class StartDownloadStateView(StartDownloadState state, Node? downloadIcon, DownloadStateSchedulerFacade facade)
    : DownloadStateView(state)
{
    protected override void Enabled()
    {
        base.Enabled();
        Subscribe(() => facade.OnDataDownloadedCheckResult += ShowIcon, () => facade.OnDataDownloadedCheckResult -= ShowIcon);
    }

    protected override void Enter() => state.Download();

    private void ShowIcon(bool isDownloaded) => downloadIcon?.IsActive = !isDownloaded;
}

public sealed class ProcessDownloadStateView(ProcessDownloadState state, Node? downloadIcon) : DownloadStateView(state)
{
    protected override void Enter() => downloadIcon?.IsActive = false;
}

public sealed class PendingDownloadStateView(PendingDownloadState state, PendingAnimation pendingAnimation)
    : DownloadStateView(state)
{
    protected override void Enter() => pendingAnimation.StartPending();

    protected override void Leave() => pendingAnimation.StopPending();
}

public sealed class ErrorDownloadStateView(ErrorDownloadState state, Node errorViewObject) : DownloadStateView(state)
{
    protected override void Enter() => errorViewObject.IsActive = true;

    protected override void Leave() => errorViewObject.IsActive = false;
}

/// <summary>Keeps a popup open for as long as a state lasts.</summary>
public sealed class DownloadStatePopupFacade(IDownloadState state, IPopupActions popup) : DownloadStateView(state)
{
    protected override void Enter() => popup.Open();

    protected override void Leave() => popup.Close();
}
