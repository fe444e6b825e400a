/*
 * Draws one item's remaining download as a shrinking veil, with a pending animation while it
 * waits. Init follows a handler and enables the component, or with null does the reverse.
 */
using Sprindle.Assets.Downloads.Queue;
using Sprindle.Toolkit.Effects.Animations;

namespace Sprindle.Assets.Downloads.Tiles;

/// <summary>The veil over one item, which covers the part that is still to come.</summary>
public sealed class PersonalDownloadProcess(Image progressImage, PendingAnimation pendingAnimation) : DownloadFollower
{
    public void Init(IAssetDownloadDataHandler? handler)
    {
        Follow(handler);
        IsEnabled = handler is not null;
    }

    protected override void OnState(DownloadableState state)
    {
        pendingAnimation.StopPending();
        if (state == DownloadableState.Pending)
            pendingAnimation.StartPending();
        else if (state.IsCompletedState())
            progressImage.FillAmount = 1;
    }

    /// <summary>
    /// The veil shows what is left: a fraction of 0.25 gives a fill of 0.75.
    /// </summary>
    protected override void OnProgress(float fraction) => progressImage.FillAmount = 1 - fraction;
}
