using System.Text;

namespace Sprindle.Engine.Assets;

/// <summary>Where a run's files are: in the shipped folder, or in a cache that a content server fills.</summary>
internal sealed class ContentStore : IDisposable
{
    private readonly ContentFolder _shipped = Run.Current.Options.Content ?? ContentFolder.Shipped;
    private readonly string _cache = Path.Combine(Run.Current.CacheFolder, "Content");
    private readonly string _address = Run.Current.Settings["content-url"];
    private readonly CancellationTokenSource _quit = new();
    private readonly ContentServer? _server;

    public ContentStore()
    {
        Catalogue = _shipped.Manifest;
        if (_address.Length == 0)
            return;

        _server = new(_address);
        try
        {
            if (!File.Exists(CatalogueFile))
                return;

            Adopt(File.ReadAllText(CatalogueFile));
            DeleteSuperseded();
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or FormatException or OverflowException)
        {
            Logbook.Warning($"The content cache is unreadable: {failure.Message}");
        }
    }

    /// <summary>The folder that came with the app. Nothing writes to it.</summary>
    public string ShippedFolder => _shipped.Location;

    /// <summary>The shipped manifest under the server's latest.</summary>
    public Manifest Catalogue { get; private set; }

    // Another server, or another version of the app, must not inherit a catalogue.
    private string CatalogueFile =>
        Path.Combine(_cache, $"{ContentEntry.HashOf(Encoding.UTF8.GetBytes(_address + _shipped.Version))}.tsv");

    /// <summary>The best copy on the device: until a newer version is downloaded, the shipped one serves.</summary>
    public string? FileOf(ContentEntry entry) => CachedFile(entry) ?? _shipped.FileOf(entry.Id);

    public List<ContentEntry> ToDownload(IEnumerable<ContentEntry> entries) =>
        [.. entries.Where(entry => !IsShipped(entry) && CachedFile(entry) is null).DistinctBy(entry => entry.Hash)];

    public async Task UpdateCatalogue()
    {
        if (_server is null)
            return;

        try
        {
            var text = await Task.Run(() => _server.FetchCatalogue(_quit.Token));
            Adopt(text);
            await Task.Run(() => Keep(CatalogueFile, file => file.WriteAsync(Encoding.UTF8.GetBytes(text)).AsTask()));
        }
        catch (Exception failure) when (!_quit.IsCancellationRequested)
        {
            throw new ContentException($"The content catalogue could not be updated: {failure.Message}", failure);
        }
    }

    public ContentDownload Download(IEnumerable<ContentEntry> entries, CancellationToken token)
    {
        var wanted = ToDownload(entries);
        return new(wanted.Sum(entry => entry.Size), received => Fetch(wanted, received, token));
    }

    public void Dispose()
    {
        _quit.Cancel();
        _server?.Dispose();
    }

    private void Adopt(string catalogue) => Catalogue = _shipped.Manifest.Overlaid(Manifest.Parse(catalogue));

    /// <summary>Old versions, old catalogues and what a crash left half written. Only safe before any download begins.</summary>
    private void DeleteSuperseded()
    {
        foreach (var file in Directory.GetFiles(_cache).Except(Catalogue.Entries.Select(CachePath).Append(CatalogueFile)))
            File.Delete(file);
    }

    private bool IsShipped(ContentEntry entry) =>
        _shipped.Manifest.Find(entry.Id)?.Hash == entry.Hash && _shipped.FileOf(entry.Id) is not null;

    // Cached files are named by their hash alone, so no name from a server ever becomes a path.
    private string CachePath(ContentEntry entry) => Path.Combine(_cache, entry.Hash);

    private string? CachedFile(ContentEntry entry) =>
        _server is not null && new FileInfo(CachePath(entry)) is { Exists: true } file && file.Length == entry.Size
            ? file.FullName
            : null;

    private async Task Fetch(List<ContentEntry> wanted, Action<int> received, CancellationToken token)
    {
        if (wanted.Count == 0)
            return;
        if (_server is null)
            throw new ContentException($"'{wanted[0].Id}' is not on this device, and no content server is set.");

        using var stop = CancellationTokenSource.CreateLinkedTokenSource(token, _quit.Token);
        try
        {
            await Parallel.ForEachAsync(
                wanted,
                new ParallelOptions { MaxDegreeOfParallelism = 4, CancellationToken = stop.Token },
                async (entry, each) => await Keep(CachePath(entry), file => _server.Fetch(entry, file, received, each)));
        }
        catch (Exception failure) when (!stop.IsCancellationRequested)
        {
            throw new ContentException($"Content could not be downloaded: {failure.Message}", failure);
        }
    }

    /// <summary>
    /// A file takes its name only once it is whole, so a failure or a crash leaves nothing that looks finished.
    /// </summary>
    private async Task Keep(string path, Func<Stream, Task> write)
    {
        Directory.CreateDirectory(_cache);
        var partial = $"{path}.{Guid.NewGuid():N}.part";
        try
        {
            await using (var file = File.Create(partial))
                await write(file);
            File.Move(partial, path, overwrite: true);
        }
        finally
        {
            File.Delete(partial);
        }
    }
}
