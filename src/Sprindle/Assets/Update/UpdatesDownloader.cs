/*
 * Download starts a routine that redraws the percentage each frame until the download's task ends,
 * logs a failure and then calls back. The callback is not told the outcome, so a caller has to
 * check what arrived, as UpdateWrapper does.
 */
namespace Sprindle.Assets.Update;

/// <summary>Downloads content while a label shows the percentage.</summary>
public sealed class UpdatesDownloader(Label progressText) : Component
{
    /// <param name="onComplete">Called when the download is over, whatever its outcome.</param>
    public void Download(IEnumerable<string> keys, Action? onComplete) =>
        StartRoutine(UpdateProgress(Content.Download(Content.Locate(keys), DestroyToken), onComplete));

    private IEnumerable<Wait> UpdateProgress(ContentDownload download, Action? onComplete)
    {
        while (!download.Task.IsCompleted)
        {
            RenderPercent(download.Fraction);
            yield return Wait.NextFrame;
        }

        // Logged rather than thrown, so that onComplete is still reached.
        if (download.Task.Exception is { } failure)
            Logbook.Warning(failure.InnerExceptions[0].Message);
        // The loop can end before the last fraction was drawn, so it is drawn once more.
        RenderPercent(download.Fraction);
        onComplete?.Invoke();
    }

    private void RenderPercent(float percent) => progressText.Text = new Percent(percent).ToWholeText();
}
