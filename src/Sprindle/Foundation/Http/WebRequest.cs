using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Sprindle.Foundation.Http;

/// <summary>
/// The app's HTTP requests. They end on the main loop and never throw: the caller reads the <see cref="Response"/>.
/// Nothing is retried, and certificates get the platform's standard check.
/// </summary>
public static class WebRequest
{
    public static Task<Response> SendGetRequestAsync(string url, string? token = null) =>
        SendRequestAsync(HttpMethod.Get, url, token, content: null);

    public static Task<Response> SendPostRequestAsync(string data, string url, string? token = null) =>
        SendRequestAsync(HttpMethod.Post, url, token, data);

    /// <summary>The picture at an address; empty when the download failed or is no picture.</summary>
    public static async Task<Maybe<Sprite>> LoadTextureAsync(string url) =>
        await DownloadAsync(url) is { } file && await Run.Current.Background(() => Sprite.FromBytes(file, url)) is { } picture
            ? picture
            : Maybe<Sprite>.None;

    /// <summary>The body at an address; null when it could not be fetched, or not within the time given.</summary>
    public static async Task<byte[]?> DownloadAsync(string url, TimeSpan? timeOut = null) =>
        await SendAsync(HttpMethod.Get, url, token: null, content: null, timeOut) is var (status, body) && !IsError(status)
            ? body
            : null;

    private static async Task<Response> SendRequestAsync(HttpMethod method, string url, string? token, string? content) =>
        await SendAsync(method, url, token, content, timeOut: null) is var (status, body)
            ? new Response(status, Encoding.UTF8.GetString(body), IsError(status))
            : Response.NoAnswer;

    private static async Task<(HttpStatusCode Status, byte[] Body)?> SendAsync(
        HttpMethod method, string url, string? token, string? content, TimeSpan? timeOut)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return null;

        // A token comes from the server, and must not be able to add headers of its own.
        if (Run.Current.HasQuit || token?.Any(char.IsControl) == true)
            return null;

        using var request = new HttpRequestMessage(method, address);
        if (content is not null)
            request.Content = new StringContent(content, Encoding.UTF8, new MediaTypeHeaderValue("application/json"));
        if (token is not null)
            request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {token}");

        using var deadline = new CancellationTokenSource(timeOut ?? Timeout.InfiniteTimeSpan);
        var client = Run.Current.Get<Connections>().Client;
        try
        {
            // Even starting a request can take a while (proxy and name look-ups), so none of it runs in the frame.
            return await Task.Run(async () =>
            {
                using var answer = await client.SendAsync(request, deadline.Token);
                return (answer.StatusCode, await answer.Content.ReadAsByteArrayAsync());
            });
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or OperationCanceledException)
        {
            return null;
        }
    }

    private static bool IsError(HttpStatusCode status) => status >= HttpStatusCode.BadRequest;

    /// <summary>Closed with the run, which abandons the requests still under way.</summary>
    private sealed class Connections : IDisposable
    {
        public HttpClient Client { get; } = new() { Timeout = Timeout.InfiniteTimeSpan };

        public void Dispose() => Client.Dispose();
    }
}
