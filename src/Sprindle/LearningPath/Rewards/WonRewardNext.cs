/*
 * Leads on from the reward popup. WonRewardNext reveals a node when its timer elapses, and
 * WonRewardNextActivator answers Activate by closing the popup, at once or after a download. Its
 * trigger guards against a second press while a download runs, and a failed download puts a new
 * trigger in place.
 */
using Sprindle.Assets.Downloads;
using Sprindle.Assets.Downloads.Queue;
using Sprindle.Toolkit.Adapters;
using Sprindle.Toolkit.Timing;

namespace Sprindle.LearningPath.Rewards;

/// <summary>Shows the way on once the reward has had its moment.</summary>
public sealed class WonRewardNext(ITimerElapsedNotifier nextButtonShowTimer, Node next) : Component
{
    protected override void Enabled() =>
        Subscribe(() => nextButtonShowTimer.OnElapsed += Show, () => nextButtonShowTimer.OnElapsed -= Show);

    private void Show() => next.IsActive = true;
}

/// <summary>Closes the popup, after fetching whatever the next location lacks. A failed download can be tried again.</summary>
public sealed class WonRewardNextActivator(
    IDownloadDataGetter downloadDataGetter, IText nextText, IPopupCloser rewardPopup, string downloadText, string retryText)
    : Component
{
    private Trigger _trigger = new();

    public void Activate()
    {
        if (!_trigger.Value)
            return;

        if (downloadDataGetter.TryGetNextData(out var data))
            CloseWhenDownloaded(data).Forget();
        else
            rewardPopup.Close();
    }

    private async Task CloseWhenDownloaded(IDownloadData data)
    {
        // Stays false if Download throws, so the finally block offers the retry then too, and the
        // exception still travels on.
        var isDownloaded = false;
        try
        {
            isDownloaded = await Download(data);
        }
        finally
        {
            if (!isDownloaded)
                (_trigger, nextText.Text) = (new(), retryText);
        }

        // The wait may outlast this component, and then there is no popup to close.
        if (isDownloaded && !IsDestroyed)
            rewardPopup.Close();
    }

    private async Task<bool> Download(IDownloadData data)
    {
        var handler = await DownloadDataHandlerFactory.GetAsync(data);
        // With nothing to wait for, the button keeps its text.
        if (handler.DownloadableState == DownloadableState.AlreadyDownloaded)
            return true;

        nextText.Text = downloadText;
        var outcome = new TaskCompletionSource<bool>();
        void Follow(DownloadableState state)
        {
            // Other states leave the wait open. Error and Cancelled give false, which leads to the
            // retry text. Follow stays subscribed after the first final state, so a later one must
            // be ignored; SetResult would throw there.
            if (state is DownloadableState.AlreadyDownloaded or DownloadableState.Error or DownloadableState.Cancelled)
                outcome.TrySetResult(state == DownloadableState.AlreadyDownloaded);
        }

        // Subscribed before the download starts, or a state reported at once would be missed and
        // the await below could wait forever.
        Subscribe(() => handler.OnDownloadStateChanged += Follow, () => handler.OnDownloadStateChanged -= Follow);
        DataDownloaderFactory.GetInstance().Download(handler);
        return await outcome.Task;
    }
}
