namespace Sprindle.Assets.Storage;

/// <summary>A unit of content that is downloaded as one.</summary>
public interface IDownloadData
{
    Task<List<ContentEntry>> GetResourceLocationsAsync();

    void ClearResourcesLocationsCache();
}
