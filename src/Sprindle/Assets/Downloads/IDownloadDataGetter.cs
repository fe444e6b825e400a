using System.Diagnostics.CodeAnalysis;

namespace Sprindle.Assets.Downloads;

public interface IDownloadDataGetter
{
    /// <summary>The content to fetch next, if there is any.</summary>
    bool TryGetNextData([NotNullWhen(true)] out IDownloadData? data);
}
