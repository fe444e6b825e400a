namespace Sprindle.Assets.Downloads;

/// <summary>
/// The content with these ids, and all that it needs. Handlers are shared by object, so keep one for each unit.
/// </summary>
public class AssetDownloadData(params IReadOnlyList<string> assetGuids) : IDownloadData
{
    private List<ContentEntry>? _resourceLocations;

    public IReadOnlyList<string> GetAssetGuids() => assetGuids;

    public async Task<List<ContentEntry>> GetResourceLocationsAsync() =>
        _resourceLocations ??= await AssetStorage.GetResourceLocationsAsync(assetGuids);

    public void ClearResourcesLocationsCache() => _resourceLocations = null;
}

/// <summary>All content that has a label.</summary>
public sealed class LabelDownloadData(string label) : AssetDownloadData(label);

public sealed class AssetDownloadDataGroup(params IReadOnlyList<IDownloadData> downloadDataList) : IDownloadData
{
    private List<ContentEntry> _cachedResourceLocations = [];

    public async Task<List<ContentEntry>> GetResourceLocationsAsync()
    {
        if (_cachedResourceLocations.Count == 0)
        {
            var members = await downloadDataList.Select(member => member.GetResourceLocationsAsync()).WaitAll();
            _cachedResourceLocations = [.. members.SelectMany(locations => locations)];
        }

        return _cachedResourceLocations;
    }

    public void ClearResourcesLocationsCache()
    {
        foreach (var member in downloadDataList)
            member.ClearResourcesLocationsCache();
        _cachedResourceLocations = [];
    }
}
