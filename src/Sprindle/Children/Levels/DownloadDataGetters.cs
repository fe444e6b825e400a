using System.Diagnostics.CodeAnalysis;
using Sprindle.Assets.Downloads;

namespace Sprindle.Children.Levels;

/// <summary>Names the content of the next location, if there is one.</summary>
public sealed class LocationDownloadDataGetter(IDownloadData? downloadData) : Component, IDownloadDataGetter
{
    public bool TryGetNextData([NotNullWhen(true)] out IDownloadData? data) => (data = downloadData) is not null;
}

/// <summary>Stands in the last location, where it names the content of the level that the child moves on to.</summary>
public sealed class ChildLevelDownloadDataGetter(Dictionary<ChildLevelType, IDownloadData> downloadDatas)
    : Component, IDownloadDataGetter
{
    public bool TryGetNextData([NotNullWhen(true)] out IDownloadData? data)
    {
        data = null;
        if (NextChildLevelGetterFactory.GetInstance().Next is { } level && !downloadDatas.TryGetValue(level, out data))
            Logbook.Warning($"Download location data doesn't exist for {level}");
        return data is not null;
    }
}
