using Sprindle.Toolkit.Adapters;

namespace Sprindle.Assets.Downloads.Queue;

/// <summary>
/// The live state of one download, shared by everything that shows it. Only the queue and the factory change it.
/// </summary>
public interface IAssetDownloadDataHandler : IProgress<float>, IPercentNotifier
{
    /// <summary>Raised by every write of the state, also of the same one.</summary>
    event Action<DownloadableState>? OnDownloadStateChanged;

    IDownloadData Data { get; }

    DownloadableState DownloadableState { get; set; }

    CancellationToken CancellationToken { get; }

    void Complete();
}
