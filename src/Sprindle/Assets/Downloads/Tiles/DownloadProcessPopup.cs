/*
 * Fills a bar and a percent label from the download that it follows, and closes its popup once the
 * state counts as completed. Show attaches it to a download, and Clear detaches it and blanks
 * both.
 */
using Sprindle.Assets.Downloads.Queue;

namespace Sprindle.Assets.Downloads.Tiles;

/// <summary>Shows a download's progress until it ends. Cancelling only closes the popup: the download goes on.</summary>
public sealed class DownloadProcessPopup(IPopupActions popup, Image percentImage, Label percentText, Button cancelButton)
    : DownloadFollower
{
    public void Show(IAssetDownloadDataHandler handler)
    {
        // A different download starts from zero, so the previous one's figure is not shown;
        // reopening the same one keeps its progress.
        if (handler != Handler)
            OnProgress(0);
        popup.Open();
        Follow(handler);
    }

    public void Clear()
    {
        Follow(null);
        (percentImage.FillAmount, percentText.Text) = (0, "");
    }

    protected override void Created() => Listen(cancelButton, popup.Close);

    protected override void OnState(DownloadableState state)
    {
        if (state.IsCompletedState())
            popup.Close();
    }

    protected override void OnProgress(float fraction) =>
        (percentImage.FillAmount, percentText.Text) = (fraction, new Percent(fraction).ToWholeText());
}
