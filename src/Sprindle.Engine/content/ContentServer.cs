namespace Sprindle.Engine;

/// <summary>A static HTTP server over a baked content folder. Works on any thread.</summary>
internal sealed class ContentServer(string address) : IDisposable
{
    // The splash screen waits for the catalogue, so a dead server must not hold it for long.
    private static readonly TimeSpan CataloguePatience = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan StallPatience = TimeSpan.FromSeconds(15);

    private readonly HttpClient _client = new() { MaxResponseContentBufferSize = 32 << 20 };

    public async Task<string> FetchCatalogue(CancellationToken token)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(token);
        patience.CancelAfter(CataloguePatience);
        return await _client.GetStringAsync(UrlOf(ContentEntry.ManifestFile), patience.Token);
    }

    /// <summary>Fetches an entry's bytes, and refuses them unless they have its size and hash.</summary>
    public async Task<byte[]> Fetch(ContentEntry entry, Action<int> received, CancellationToken token)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(token);
        patience.CancelAfter(StallPatience);
        await using var body = await _client.GetStreamAsync(UrlOf(entry.File), patience.Token);
        using var whole = new MemoryStream();
        var buffer = new byte[16 << 10];
        while (await body.ReadAsync(buffer, patience.Token) is > 0 and var count)
        {
            whole.Write(buffer, 0, count);
            if (whole.Length > entry.Size)
                break;

            received(count);
            patience.CancelAfter(StallPatience);
        }

        var bytes = whole.ToArray();
        return bytes.Length == entry.Size && ContentEntry.HashOf(bytes) == entry.Hash
            ? bytes
            : throw new InvalidDataException($"'{entry.Id}' arrived cut or altered.");
    }

    public void Dispose() => _client.Dispose();

    private string UrlOf(string file) => $"{address.TrimEnd('/')}/{string.Join('/', file.Split('/').Select(Uri.EscapeDataString))}";
}
