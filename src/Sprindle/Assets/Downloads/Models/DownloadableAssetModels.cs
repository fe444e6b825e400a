/*
 * Ties a content label to the state of its download, its scene and whether that opens afterwards.
 * AssetDownloader drives a model through SetState and Report, and views follow the two events.
 * GetState instead checks the device, for a model whose state may be out of date.
 */
using Sprindle.Foundation.Scenes;

namespace Sprindle.Assets.Downloads.Models;

public enum DownloadableScenePolicy : byte { NotOpenAfterDownload, OpenAfterDownload }

/// <summary>Content that is downloaded by its label, with the state of that download. Models of one label are equal.</summary>
public abstract class BaseDownloadableAssetModel(string label, string logName)
    : IProgress<float>, IEquatable<BaseDownloadableAssetModel>
{
    /// <summary>
    /// Raised after CurrentState has changed, so listeners can read either.
    /// </summary>
    public event Action<DownloadableState>? OnStateChanged;

    /// <summary>
    /// Progress is passed on but not kept, so a late listener hears nothing until the next report.
    /// </summary>
    public event Action<float>? OnProgressLoadingChanged;

    public string LabelString => label;

    public string LogName => logName;

    public Sprite? PreviewPictureContent { get; init; }

    /// <summary>
    /// A starting assumption, made without a look at the device; GetState corrects it.
    /// </summary>
    public DownloadableState CurrentState { get; private set; } = DownloadableState.NeedToDownload;

    public abstract SceneType Scene { get; }

    public abstract DownloadableScenePolicy DownloadableScenePolicy { get; }

    public void SetState(DownloadableState state)
    {
        // Setting the same state again is silent, so listeners hear only real changes.
        if (state == CurrentState)
            return;

        CurrentState = state;
        OnStateChanged?.Invoke(state);
    }

    /// <summary>Unless a download is under way, looks afresh at what is on the device. It raises no event.</summary>
    public async Task<DownloadableState> GetState()
    {
        // Cancelled is kept as well as the two active states. Error is not: if the content is
        // still missing, it turns into NeedToDownload.
        if (CurrentState is not (DownloadableState.Pending or DownloadableState.Downloading or DownloadableState.Cancelled))
        {
            var isDownloaded = await AssetStorage.IsAssetsDownloaded(label);
            CurrentState = isDownloaded ? DownloadableState.AlreadyDownloaded : DownloadableState.NeedToDownload;
        }

        return CurrentState;
    }

    public void Report(float value) => OnProgressLoadingChanged?.Invoke(value);

    /// <summary>
    /// A null other gives a null label and so false. The subclass plays no part: a game model and a
    /// location model of one label are equal.
    /// </summary>
    public bool Equals(BaseDownloadableAssetModel? other) => label == other?.LabelString;

    public override bool Equals(object? obj) => Equals(obj as BaseDownloadableAssetModel);

    /// <summary>
    /// Built from the label alone, to agree with Equals.
    /// </summary>
    public override int GetHashCode() => label.GetHashCode();
}

public sealed class DownloadableAssetGameModel(string label, string logName) : BaseDownloadableAssetModel(label, logName)
{
    public override SceneType Scene => SceneType.GameCategoryMap;

    public override DownloadableScenePolicy DownloadableScenePolicy => DownloadableScenePolicy.NotOpenAfterDownload;
}

public sealed class DownloadableAssetLocationModel(string label, string logName, LocationType location)
    : BaseDownloadableAssetModel(label, logName)
{
    public LocationType Location => location;

    /// <summary>
    /// Looked up from the location at each read.
    /// </summary>
    public override SceneType Scene => LocationSceneMapperFactory.GetInstance().GetScene(location);

    public override DownloadableScenePolicy DownloadableScenePolicy => DownloadableScenePolicy.OpenAfterDownload;
}
