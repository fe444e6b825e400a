using System.Buffers;
using System.Net;
using System.Security.Cryptography;

namespace Sprindle.Engine.Assets;

/// <summary>A static HTTP server over a baked content folder. Works on any thread.</summary>
internal sealed class ContentServer(string address) : IDisposable
{
    // The splash screen waits for the catalogue, so a dead server must not hold it for long.
    private static readonly TimeSpan CataloguePatience = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan StallPatience = TimeSpan.FromSeconds(15);

    private const long LargestCatalogue = 32 << 20;

    // An HTTP/1.0 server hangs up after each answer without saying so, and a request on such a connection is lost.
    // Connections are therefore reused only once the server has shown itself to be newer.
    private readonly HttpClient _oneShot = new(new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.Zero });
    private readonly HttpClient _reusing = new();
    private volatile bool _keepsAlive;

    public async Task<string> FetchCatalogue(CancellationToken token)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(token);
        patience.CancelAfter(CataloguePatience);
        using var response = await Get(ContentEntry.ManifestFile, patience.Token);
        await response.EnsureSuccessStatusCode().Content.LoadIntoBufferAsync(LargestCatalogue, patience.Token);
        return await response.Content.ReadAsStringAsync(patience.Token);
    }

    /// <summary>Copies an entry's bytes to a stream, and fails unless they have its size and hash.</summary>
    public async Task Fetch(ContentEntry entry, Stream target, Action<int> received, CancellationToken token)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(token);
        patience.CancelAfter(StallPatience);
        using var response = await Get(entry.File, patience.Token);
        var body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(patience.Token);
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        using var buffer = MemoryPool<byte>.Shared.Rent(16 << 10);
        var left = entry.Size;
        while (await body.ReadAsync(buffer.Memory, patience.Token) is > 0 and var count && (left -= count) >= 0)
        {
            target.Write(buffer.Memory.Span[..count]);
            hash.AppendData(buffer.Memory.Span[..count]);
            received(count);
            patience.CancelAfter(StallPatience);
        }

        if (left != 0 || Convert.ToHexStringLower(hash.GetCurrentHash()) != entry.Hash)
            throw new InvalidDataException($"'{entry.Id}' arrived cut or altered.");
    }

    public void Dispose()
    {
        _oneShot.Dispose();
        _reusing.Dispose();
    }

    private async Task<HttpResponseMessage> Get(string file, CancellationToken token)
    {
        var url = $"{address.TrimEnd('/')}/{string.Join('/', file.Split('/').Select(Uri.EscapeDataString))}";
        var response = await (_keepsAlive ? _reusing : _oneShot).GetAsync(url, HttpCompletionOption.ResponseHeadersRead, token);
        _keepsAlive = response.Version > HttpVersion.Version10;
        return response;
    }
}
