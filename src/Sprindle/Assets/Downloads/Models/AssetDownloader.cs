/*
 * Receives models through AddDownloadQueueSignal and fetches their content by label. CheckToAdd
 * starts the work when a model enters an empty list, and Download then calls itself for the next.
 * The model being downloaded stays at the head of the list until it ends, so a list that is not
 * empty also means busy.
 */
using Sprindle.Foundation.Analytics;

namespace Sprindle.Assets.Downloads.Models;

public sealed class AddDownloadQueueSignal : Signal<BaseDownloadableAssetModel>;

/// <summary>A scene's queue of models, downloaded one at a time. A failure also fails all that were waiting.</summary>
public sealed class AssetDownloader : Component
{
    private readonly List<BaseDownloadableAssetModel> _downloadsList = [];

    protected override void Enabled() =>
        Listen<AddDownloadQueueSignal, BaseDownloadableAssetModel>(model => CheckToAdd(model).Forget());

    // Models outlive the scene; left waiting for a queue that is gone, they could never be asked for again.
    protected override void Destroyed() => EndAll(DownloadableState.NeedToDownload);

    private async Task CheckToAdd(BaseDownloadableAssetModel model)
    {
        // Models compare by label, so this also catches another object with the same label.
        if (_downloadsList.Contains(model))
            return;

        model.SetState(DownloadableState.Pending);
        // A size of zero leaves nothing to fetch, so the model skips the queue.
        if (await AssetStorage.GetSizeAsync(model.LabelString) <= 0)
        {
            model.SetState(DownloadableState.AlreadyDownloaded);
            return;
        }

        _downloadsList.Add(model);
        if (_downloadsList.Count == 1)
            await Download(model);
    }

    private async Task Download(BaseDownloadableAssetModel model)
    {
        Run.Current.Get<EventLog>().LogEvent($"{model.LogName}.Download");
        model.SetState(DownloadableState.Downloading);
        try
        {
            // Once the component is destroyed this wait is cancelled, which the catch below lets
            // through, so no later model is started.
            await Content.Download(Content.Locate(model.LabelString), DestroyToken).Follow(model).WaitAsync(DestroyToken);
        }
        catch (ContentException failure)
        {
            Logbook.Warning(failure.Message);
            // The failed model is still in the list, so it gets the error too.
            EndAll(DownloadableState.Error);
            return;
        }

        model.SetState(DownloadableState.AlreadyDownloaded);
        _downloadsList.Remove(model);
        if (_downloadsList is [var next, ..])
            await Download(next);
    }

    private void EndAll(DownloadableState state)
    {
        // Copied and cleared first, because SetState runs listeners that may queue a model again.
        var ended = _downloadsList.ToList();
        _downloadsList.Clear();
        ended.ForEach(model => model.SetState(state));
    }
}
