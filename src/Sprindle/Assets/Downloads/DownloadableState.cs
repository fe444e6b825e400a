namespace Sprindle.Assets.Downloads;

/// <summary>A download is in exactly one of these; a view may stand for several.</summary>
[Flags]
public enum DownloadableState
{
    None = 0,
    NeedToDownload = 1,
    Pending = 2,
    Downloading = 4,
    AlreadyDownloaded = 8,
    Cancelled = 16,
    Error = 32,
}

public static class DownloadableStateExtension
{
    public static bool IsCompletedState(this DownloadableState state) =>
        state is DownloadableState.AlreadyDownloaded or DownloadableState.Cancelled or DownloadableState.Error;
}
