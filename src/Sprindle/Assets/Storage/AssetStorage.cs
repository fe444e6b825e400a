/*
 * Loads single assets by reference or id and answers how much content is still to be downloaded. A
 * load keeps its handle in a per-run table only while it is in flight, so that overlapping calls
 * with one reference object can join it; the caller then owns the wrapper and disposes it. The
 * size checks turn labels or download data into locations and ask Content for the bytes that are
 * left.
 */
namespace Sprindle.Assets.Storage;

/// <summary>Loads single assets into wrappers, and tells whether content is on the device.</summary>
public static class AssetStorage
{
    private static readonly PerRun<Dictionary<AssetReference, ContentHandle>> LoadingAssets = new(() => []);

    /// <summary>Loads that overlap and go through the very same reference object share one handle.</summary>
    public static async Task<AssetWrapper<T>> LoadWrapperAsync<T>(AssetReference? assetReference) where T : class
    {
        // A null reference is logged and gives the default wrapper, whose Result is null and whose
        // ID is empty.
        if (assetReference is null)
        {
            Logbook.Warning("Asset Ref is not valid");
            return default;
        }

        var loading = LoadingAssets.Value;
        // A handle in flight for another T fails the cast, so a new load starts and takes over the
        // entry.
        var handle = loading.GetValueOrDefault(assetReference) as ContentHandle<T> ?? Content.Load<T>(assetReference);
        loading[assetReference] = handle;
        try
        {
            return new(await handle.Task, handle);
        }
        finally
        {
            // Runs on failure too, so a later call starts a new load and does not meet a failed
            // handle or one that a wrapper has already released.
            loading.Remove(assetReference);
        }
    }

    /// <summary>
    /// Makes a new reference for each call, so two loads by the same id do not share a handle and
    /// each wrapper releases its own.
    /// </summary>
    public static Task<AssetWrapper<T>> LoadWrapperAsync<T>(string assetGUID) where T : class =>
        LoadWrapperAsync<T>(new AssetReference(assetGUID));

    public static Task<long> GetSizeAsync(string label) => GetSizeAsync(Content.Locate(label));

    public static Task<long> GetSizeAsync(IEnumerable<ContentEntry> locations) =>
        Task.FromResult(Content.DownloadSize(locations));

    public static async Task<bool> IsAssetsDownloaded(string label) => await GetSizeAsync(label) == 0;

    public static async Task<bool> IsAlreadyDownloadedAsync(IDownloadData data) =>
        await GetSizeAsync(await data.GetResourceLocationsAsync()) <= 0;

    public static Task<List<ContentEntry>> GetResourceLocationsAsync(IEnumerable<string> keys) =>
        Task.FromResult(Content.Locate(keys));
}
