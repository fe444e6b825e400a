using System.Diagnostics.CodeAnalysis;

namespace Sprindle.AssetsManagement.Download.Data.Interfaces;

public interface IDownloadDataGetter
{
    /// <summary>The content to fetch next, if there is any.</summary>
    bool TryGetNextData([NotNullWhen(true)] out IDownloadData? data);
}
