/*
 * Shows the download of one item as a veil that shrinks while content arrives. Init chooses the
 * download to follow, and the two overrides turn its state and progress into the pending animation
 * and the fill of the image.
 */
using Sprindle.AssetsManagement.Download;
using Sprindle.AssetsManagement.Download.Handler.Interfaces;
using Sprindle.Utils.Animations;

namespace Sprindle.AssetsManagement.DownloadableLabel.DownloadLogic.State;

/// <summary>The veil over one item, which covers the part that is still to come.</summary>
public sealed class PersonalDownloadProcess(Image progressImage, PendingAnimation pendingAnimation) : DownloadFollower
{
    /// <summary>
    /// A null handler means that there is nothing to follow, and switches the component off.
    /// </summary>
    public void Init(IAssetDownloadDataHandler? handler)
    {
        Follow(handler);
        IsEnabled = handler is not null;
    }

    protected override void OnState(DownloadableState state)
    {
        // Stopped on every change of state, so the animation runs only while the download is
        // pending.
        pendingAnimation.StopPending();
        if (state == DownloadableState.Pending)
            pendingAnimation.StartPending();
        else if (state.IsCompletedState())
            progressImage.FillAmount = 1;
    }

    /// <summary>
    /// The veil covers what is missing: at a fraction of 0.25 it fills 0.75 of the image.
    /// </summary>
    protected override void OnProgress(float fraction) => progressImage.FillAmount = 1 - fraction;
}
