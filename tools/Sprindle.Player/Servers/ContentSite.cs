using System.Text;

namespace Sprindle.Playing.Servers;

/// <summary>A static file server on loopback over the baked content, and an installation that lacks some labels or ids.</summary>
public sealed class ContentSite : IDisposable
{
    private readonly LoopbackServer _server;
    private readonly DirectoryInfo _installation = Directory.CreateTempSubdirectory("sprindle-content-");

    public ContentSite(params string[] leftOut)
    {
        var shipped = ContentFolder.Shipped;
        var kept = shipped.Manifest.Entries
            .Where(entry => !leftOut.Any(entry.HasLabel) && !leftOut.Contains(entry.Id))
            .Select(entry => entry.File);
        foreach (var file in kept.Append(ContentEntry.ManifestFile))
        {
            var copy = new FileInfo(Path.Combine(_installation.FullName, file));
            copy.Directory!.Create();
            File.Copy(Path.Combine(shipped.Location, file), copy.FullName);
        }

        Installed = new(_installation.FullName);
        _server = new(request => Respond(request.Path[1..]));
    }

    public ContentFolder Installed { get; }

    public IReadOnlyList<LoopbackServer.Request> Asked => _server.Requests;

    /// <summary>Given a path and its file, what is sent; null for "not found". It may block, to hold a download up.</summary>
    public Func<string, byte[]?, byte[]?> Answer { get; set; } = (_, file) => file;

    /// <param name="probes">Whether the connectivity check asks this server too, for its manifest.</param>
    public Player Start(bool probes = false) => Player.Bare(
        settings: new()
        {
            ["content-url"] = _server.Url, ["probe-url"] = probes ? $"{_server.Url}/{ContentEntry.ManifestFile}" : "",
        },
        content: Installed);

    /// <summary>The app's own scenes on this installation, without the splash and its downloads.</summary>
    public Player StartBeforeAnyScene() =>
        Player.BeforeAnyScene(settings: new() { ["content-url"] = _server.Url }, content: Installed);

    /// <summary>Serves one more file, or a new version of one.</summary>
    public void Publish(string id, string extension, byte[] bytes)
    {
        var entry = new ContentEntry(id, extension, bytes.Length, ContentEntry.HashOf(bytes));
        Answer = (path, file) =>
            path == ContentEntry.ManifestFile ? [.. file!, .. Encoding.UTF8.GetBytes(entry.ToLine())]
            : path == entry.File ? bytes : file;
    }

    public void Dispose()
    {
        _server.Dispose();
        _installation.Delete(recursive: true);
    }

    private LoopbackServer.Reply Respond(string path)
    {
        var file = Path.Combine(ContentFolder.Shipped.Location, path);
        return Answer(path, File.Exists(file) ? File.ReadAllBytes(file) : null) is { } body
            ? LoopbackServer.Reply.Ok(body)
            : LoopbackServer.Reply.Status(404);
    }
}
