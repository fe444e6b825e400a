/*
 * Lets a test play with content that is partly installed and partly still to be downloaded. The
 * constructor fills a temporary folder, starts the listener and puts its address into Settings;
 * Start hands both to a player. Each request is handled on a task of its own, which notes the path
 * in Asked and sends what Answer returns, so a test can replace Answer to delay, change or
 * withhold a file.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Sprindle.Tests;

/// <summary>A static file server on loopback over the baked content, and an installation that lacks some labels.</summary>
public sealed class ContentSite : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly DirectoryInfo _installation = Directory.CreateTempSubdirectory("sprindle-content-");

    public ContentSite(params string[] leftOut)
    {
        var shipped = ContentFolder.Shipped;
        var kept = shipped.Manifest.Entries.Where(entry => !leftOut.Any(entry.HasLabel)).Select(entry => entry.File);
        // The manifest is copied unchanged, so it still lists the files that were left out.
        foreach (var file in kept.Append(ContentEntry.ManifestFile))
        {
            var copy = new FileInfo(Path.Combine(_installation.FullName, file));
            copy.Directory!.Create();
            File.Copy(Path.Combine(shipped.Location, file), copy.FullName);
        }

        Installed = new(_installation.FullName);
        _listener.Start();
        // Port 0 lets the system choose a free port, which the endpoint shows only once the
        // listener has started.
        Settings = new() { ["content-url"] = $"http://{_listener.LocalEndpoint}/" };
        Task.Run(Serve);
    }

    public ContentFolder Installed { get; }

    public Settings Settings { get; }

    /// <summary>The paths that were asked for.</summary>
    public ConcurrentQueue<string> Asked { get; } = new();

    /// <summary>Given a path and its file, what is sent; null for "not found". It may block, to hold a download up.</summary>
    public Func<string, byte[]?, byte[]?> Answer { get; set; } = (_, file) => file;

    public Player Start() => Player.Bare(settings: Settings, content: Installed);

    /// <summary>Serves one more file, or a new version of one.</summary>
    public void Publish(string id, string extension, byte[] bytes)
    {
        var entry = new ContentEntry(id, extension, bytes.Length, ContentEntry.HashOf(bytes));
        // This replaces the whole Answer, including that of an earlier Publish. The line can be
        // added at the end because the oven closes the manifest with a line break.
        Answer = (path, file) =>
            path == ContentEntry.ManifestFile ? [.. file!, .. Encoding.UTF8.GetBytes(entry.ToLine())] : path == entry.File ? bytes : file;
    }

    public void Dispose()
    {
        // This makes the pending accept throw, which is what ends the loop in Serve.
        _listener.Dispose();
        _installation.Delete(recursive: true);
    }

    private async Task Serve()
    {
        while (true)
        {
            var client = await _listener.AcceptTcpClientAsync();
            _ = Task.Run(() => Respond(client));
        }
    }

    private async Task Respond(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        var request = new StreamReader(stream);
        // "GET /a%20b.png HTTP/1.1" gives "a b.png".
        var path = Uri.UnescapeDataString((await request.ReadLineAsync())!.Split(' ')[1][1..]);
        while (await request.ReadLineAsync() is { Length: > 0 })
            continue;

        Asked.Enqueue(path);
        var file = Path.Combine(ContentFolder.Shipped.Location, path);
        var body = Answer(path, File.Exists(file) ? File.ReadAllBytes(file) : null);
        var status = body is null ? "404 Not Found" : "200 OK";
        // No length is sent, so closing the connection marks the end of the body. A null body
        // becomes empty memory and adds nothing.
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\n\r\n"));
        await stream.WriteAsync(body);
    }
}
