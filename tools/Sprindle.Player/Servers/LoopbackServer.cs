using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Sprindle.Playing.Servers;

/// <summary>A real HTTP server on a free loopback port. It remembers every request, and answers as the test says.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<Request> _requests = new();
    private readonly ConcurrentBag<TcpClient> _clients = [];

    /// <param name="answer">Called on the server's threads.</param>
    public LoopbackServer(Func<Request, Reply> answer)
    {
        Answer = answer;
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}";
        Task.Run(Accept);
    }

    /// <summary>The base address, without a closing slash.</summary>
    public string Url { get; }

    public Func<Request, Reply> Answer { get; set; }

    public IReadOnlyList<Request> Requests => [.. _requests];

    public void Dispose()
    {
        _listener.Dispose();
        foreach (var client in _clients)
            client.Dispose();
    }

    private async Task Accept()
    {
        // Disposing the listener ends this loop, by an exception that nobody waits for.
        while (true)
        {
            var client = await _listener.AcceptTcpClientAsync();
            _clients.Add(client);
            _ = Task.Run(() => Serve(client));
        }
    }

    private async Task Serve(TcpClient client)
    {
        var stream = client.GetStream();
        var request = await Read(stream);
        _requests.Enqueue(request);
        if (Answer(request).Wire is not { } wire)
            return;

        await stream.WriteAsync(wire);
        client.Dispose();
    }

    private static async Task<Request> Read(Stream stream)
    {
        // Latin-1 maps bytes to characters one to one, so the body's length can be counted in either.
        var reader = new StreamReader(stream, Encoding.Latin1, detectEncodingFromByteOrderMarks: false);
        var start = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new(start[0], Uri.UnescapeDataString(start[1]), headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    public sealed record Request(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body);

    /// <summary>The bytes sent back before the connection closes.</summary>
    public sealed record Reply(byte[]? Wire)
    {
        /// <summary>Keeps the connection open and never answers.</summary>
        public static Reply Hang => new(Wire: null);

        /// <summary>Closes the connection without a word.</summary>
        public static Reply Drop => new([]);

        public static Reply Ok(string body = "") => Status(200, body);

        public static Reply Ok(byte[] body) => Status(200, body);

        public static Reply Status(int status, string body = "") => Status(status, Encoding.UTF8.GetBytes(body));

        /// <summary>This reply, broken off before its last byte.</summary>
        public Reply CutShort() => new(Wire![..^1]);

        private static Reply Status(int status, byte[] body)
        {
            var head = $"HTTP/1.1 {status} -\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
            return new([.. Encoding.ASCII.GetBytes(head), .. body]);
        }
    }
}
