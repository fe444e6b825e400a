namespace Sprindle.Assets.Downloads;

public static class DownloadDataValidator
{
    /// <summary>Runs one of two actions, by whether the content is on the device. It never touches the network.</summary>
    public static void Validate(IDownloadData data, Action? onDownloaded, Action? onNotDownloaded = null) =>
        ValidateAsync(data, onDownloaded, onNotDownloaded).Forget();

    private static async Task ValidateAsync(IDownloadData data, Action? onDownloaded, Action? onNotDownloaded) =>
        (await AssetStorage.IsAlreadyDownloadedAsync(data) ? onDownloaded : onNotDownloaded)?.Invoke();
}
