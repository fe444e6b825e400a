/*
 * Checks web requests against a loopback server whose answers each test picks, from plain ones to
 * dropped and hanging ones. Most tests await the call through a bare app in real time, then look
 * at the result and often at what the server recorded in Requests. A failed request is expected to
 * come back as an error response or an empty picture, not as an exception. The last test checks
 * how the connection type follows from the platform's word and a probe.
 */
using System.Diagnostics;
using SkiaSharp;
using Sprindle.Foundation.Http;
using Sprindle.Playing.Servers;
using static Sprindle.Playing.Servers.LoopbackServer;

namespace Sprindle.Tests.Foundation.Http;

public class WebRequestTests
{
    [Fact]
    public void Requests_carry_their_body_and_token_and_end_on_the_main_thread()
    {
        using var server = new LoopbackServer(request => Reply.Ok($"é {request.Body}"));
        using var app = Player.Bare();
        // No managed thread has the id 0, so the check below fails if the code after the await in
        // Post never ran.
        var thread = 0;

        var response = app.Await(Post(), inRealTime: true);
        app.Await(WebRequest.SendGetRequestAsync(server.Url), inRealTime: true);
        app.Await(WebRequest.SendGetRequestAsync(server.Url, token: ""), inRealTime: true);

        var (post, get) = (server.Requests[0], server.Requests[1]);
        Assert.Equal(("POST", "/children", """{"name":"Zoë"}"""), (post.Method, post.Path, post.Body));
        Assert.Equal(("application/json", "Bearer abc"), (post.Headers["Content-Type"], post.Headers["Authorization"]));
        Assert.Equal(("GET", false), (get.Method, get.Headers.ContainsKey("Authorization")));
        // An empty token still sends the header, with nothing after Bearer; leaving the token out
        // sends no header.
        Assert.Equal("Bearer ", server.Requests[2].Headers["Authorization"]);
        Assert.Equal("""Http Status Code: OK AND Message: é {"name":"Zoë"}""", response.ToString());
        Assert.Equal(Environment.CurrentManagedThreadId, thread);

        async Task<Response> Post()
        {
            var answer = await WebRequest.SendPostRequestAsync("""{"name":"Zoë"}""", server.Url + "/children", "abc");
            thread = Environment.CurrentManagedThreadId;
            return answer;
        }
    }

    /// <summary>
    /// 201 and 204 are neither success nor error, so a caller must not take one flag for the
    /// opposite of the other.
    /// </summary>
    [Theory]
    [InlineData(200, "", true, false)]
    [InlineData(201, "made", false, false)]
    [InlineData(204, "", false, false)]
    [InlineData(401, "", false, true)]
    [InlineData(500, """{"error":1}""", false, true)]
    public void Only_200_is_a_success_and_nothing_is_retried(int status, string body, bool isSuccess, bool isError)
    {
        using var server = new LoopbackServer(_ => Reply.Status(status, body));
        using var app = Player.Bare();

        var response = app.Await(WebRequest.SendPostRequestAsync("{}", server.Url), inRealTime: true);

        Assert.Equal((status, body), ((int)response.HttpStatusCode, response.Message));
        Assert.Equal((isSuccess, isError), (response.IsSuccess, response.IsError));
        Assert.Single(server.Requests);
    }

    /// <summary>
    /// {0} becomes the server's address, which is known only once it runs. received is 1 where the
    /// answer is spoiled, and 0 where no request arrives: the token holds a line break or a
    /// non-ASCII letter, or the address is closed, relative or empty.
    /// </summary>
    [Theory]
    [InlineData("{0}/drop", "token", 1)]
    [InlineData("{0}/cut", "token", 1)]
    [InlineData("{0}/rubbish", "token", 1)]
    [InlineData("{0}/fine", "token\r\nX-Smuggled: 1", 0)]
    [InlineData("{0}/fine", "tökén", 0)]
    [InlineData("http://127.0.0.1:1/closed", "token", 0)]
    [InlineData("/no/base/address", "token", 0)]
    [InlineData("", "token", 0)]
    public void A_request_without_a_whole_answer_is_an_error_response(string address, string token, int received)
    {
        using var server = new LoopbackServer(request => request.Path switch
        {
            "/drop" => Reply.Drop,
            "/cut" => Reply.Ok("almost").CutShort(),
            "/rubbish" => new("no HTTP here\r\n\r\n"u8.ToArray()),
            _ => Reply.Ok(),
        });
        using var app = Player.Bare();

        var response = app.Await(
            WebRequest.SendPostRequestAsync("{}", address.Replace("{0}", server.Url), token), inRealTime: true);

        Assert.Equal((false, true, ""), (response.IsSuccess, response.IsError, response.Message));
        Assert.Equal(received, server.Requests.Count);
    }

    [Fact]
    public void A_server_that_hangs_holds_up_neither_frames_nor_quitting()
    {
        using var server = new LoopbackServer(_ => Reply.Hang);
        using var app = Player.Bare();
        var pending = WebRequest.SendGetRequestAsync(server.Url);
        // The request must have arrived before the watch starts, or the test might not meet the
        // hang at all.
        app.WaitInRealTime(() => server.Requests.Count == 1);

        var watch = Stopwatch.StartNew();
        // Ten seconds pass for the app while the limit below allows five real ones, so a frame
        // that waited for the server would show.
        app.Wait(seconds: 10);
        app.Quit();

        Assert.False(pending.IsCompleted);
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 5);
    }

    [Fact]
    public void A_picture_is_loaded_only_from_a_good_answer_that_is_one()
    {
        using var bitmap = new SKBitmap(3, 2);
        var png = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        using var server = new LoopbackServer(request => request.Path switch
        {
            "/picture" => Reply.Ok(png),
            "/text" => Reply.Ok("not a picture"),
            _ => Reply.Status(404),
        });
        using var app = Player.Bare();

        var picture = app.Await(WebRequest.LoadTextureAsync(server.Url + "/picture"), inRealTime: true);

        Assert.Equal(new Vector2(3, 2), picture.Value.Size);
        // Here the status is good and only the decoding fails; the next one fails by its 404.
        Assert.False(app.Await(WebRequest.LoadTextureAsync(server.Url + "/text"), inRealTime: true).HasValue);
        Assert.False(app.Await(WebRequest.LoadTextureAsync(server.Url + "/gone"), inRealTime: true).HasValue);
    }

    [Theory]
    [InlineData(null, InternetConnectionType.WiFi, InternetConnectionType.WiFi)]
    [InlineData("/fine", InternetConnectionType.MobileData, InternetConnectionType.MobileData)]
    [InlineData("/fine", InternetConnectionType.Off, InternetConnectionType.Off)]
    [InlineData("/broken", InternetConnectionType.WiFi, InternetConnectionType.Off)]
    [InlineData("/slow", InternetConnectionType.WiFi, InternetConnectionType.Off)]
    public void The_connection_is_the_platforms_when_the_probe_answers_in_time(
        string? probe, InternetConnectionType platform, InternetConnectionType expected)
    {
        using var server = new LoopbackServer(request =>
            request.Path == "/slow" ? Reply.Hang : Reply.Status(probe == "/fine" ? 204 : 503));
        // A null probe leaves the setting empty. The server would answer 503 if asked, so the WiFi
        // expected in that case shows that the platform's word then stands alone.
        using var app = Player.Bare(
            settings: new() { [InternetConstants.ProbeSetting] = probe is null ? "" : server.Url + probe });
        InternetConnectionTypeIdentifier.Platform = () => platform;
        // This must come before the time-out is raised below. TimeOut is static, so it has to be
        // back at two seconds when each case starts.
        Assert.Equal(TimeSpan.FromSeconds(2), InternetConnectionChecker.TimeOut);

        // A server that answers must count as in time even on a machine so loaded that its answer takes seconds to arrive;
        // one that never answers is still given up on.
        if (probe != "/slow")
            InternetConnectionChecker.TimeOut = TimeSpan.FromSeconds(45);

        Assert.Equal(expected, app.Await(InternetConnectionTypeIdentifier.CheckInternetAsync(), inRealTime: true));
    }
}
