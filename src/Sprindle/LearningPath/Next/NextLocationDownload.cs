using Sprindle.Assets.Downloads;
using Sprindle.Assets.Downloads.Scheduler;
using Sprindle.LearningPath.Rewards;

namespace Sprindle.LearningPath.Next;

/// <summary>Moves on when the celebration is over, or when the content that it was waiting for has arrived.</summary>
public sealed class NextLocationDownloadStateView(
    AlreadyDownloadState downloadState, IWonRewardPerformanceCompletedNotifier performance, NextLocationTransition nextLocation)
    : Component
{
    protected override void Enabled()
    {
        Subscribe(() => downloadState.OnActivated += nextLocation.Run, () => downloadState.OnActivated -= nextLocation.Run);
        Subscribe(
            () => performance.OnWonRewardPerformanceCompleted += nextLocation.Run,
            () => performance.OnWonRewardPerformanceCompleted -= nextLocation.Run);
    }
}

/// <summary>Follows the download of what comes after this location, if any of it is missing.</summary>
public sealed class NextLocationLoadingActivator(IDownloadDataGetter downloadDataGetter, DownloadStateScheduler scheduler)
    : Component
{
    public void Activate() => Download().Forget();

    private async Task Download()
    {
        if (downloadDataGetter.TryGetNextData(out var data)
            && !await AssetStorage.IsAlreadyDownloadedAsync(data).WaitAsync(DestroyToken))
            scheduler.Run(data);
    }
}
