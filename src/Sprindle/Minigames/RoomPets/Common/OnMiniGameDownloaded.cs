using Sprindle.Assets.Downloads.Scheduler;

namespace Sprindle.Minigames.RoomPets.Common;

/// <summary>Lifts the cover off a mini-game's door once its content is known to be on the device.</summary>
public sealed class OnMiniGameDownloaded(
    DownloadStateSchedulerFacade downloadStateSchedulerFacade, AlreadyDownloadState state, Node blockObject) : Component
{
    public void TryResetBlock(bool canReset)
    {
        if (canReset)
            ResetBlock();
    }

    public void ResetBlock() => blockObject.IsActive = false;

    // It listens from its waking until it is first disabled, not again after.
    protected override void Created()
    {
        downloadStateSchedulerFacade.OnDataDownloadedCheckResult += TryResetBlock;
        state.OnActivated += ResetBlock;
    }

    protected override void Disabled()
    {
        downloadStateSchedulerFacade.OnDataDownloadedCheckResult -= TryResetBlock;
        state.OnActivated -= ResetBlock;
    }
}
