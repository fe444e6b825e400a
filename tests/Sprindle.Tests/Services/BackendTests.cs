/*
 * Tests what the app uploads, when, and what it does about failure, against a loopback server that
 * records each request. Backend builds the server's answers: it hands out a token and passes on
 * only uploads that carry it. A test triggers uploads, waits in real time until they arrive, and
 * then reads them back through Bodies. Unsent game data is followed across restarts or looked for
 * in the data folder after quitting. Settings points the app at the server; a player started
 * without it has no backend.
 */
using Newtonsoft.Json.Linq;
using Sprindle.Children.Balance;
using Sprindle.Children.Progress;
using Sprindle.Games.Framework.Completion;
using Sprindle.Playing.Servers;
using Sprindle.Services.Backend;
using Sprindle.Services.GameData;
using Sprindle.Services.Uploads;
using static Sprindle.Playing.Servers.LoopbackServer;

namespace Sprindle.Tests.Services;

public sealed class BackendTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees another's requests,
    /// and Dispose stops the server afterwards.
    /// </summary>
    private readonly LoopbackServer _server = new(Backend(_ => Reply.Ok()));

    private Settings Settings => new() { ["backend-url"] = _server.Url, ["app-id"] = "test-app" };

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Uploads_have_the_documented_bodies_and_share_one_token_across_runs()
    {
        using var app = Player.InApp(settings: Settings);
        app.AddChild(ChildLevelType.PreK1);
        var child = CurrentChildIDFactory.GetInstance().GetCurrentID().ID;
        LearningPathProgressRepositoryFactory.GetInstance().GetLastSavedLearningPathProgress();

        CurrencyBalanceTraderFactory.GetInstance().TopUp(1200);
        LearningPathProgressSender.Send();
        // The four are the token, the user, the balance and the learning path. Waiting for them
        // keeps the restart from cutting one off.
        app.WaitInRealTime(() => _server.Requests.Count == 4);
        app.Restart();
        ProgressGameDataSender.Send("Beach", 25);
        app.WaitInRealTime(() => Bodies("/user/progress").Any());

        // One token request over both runs: the second run must use the token saved by the first.
        Assert.Equal(["appId", "deviceId"], Keys(Assert.Single(Bodies("/token"))));
        // Takes the first because the restarted app may announce its user again, whereas the token
        // must be fetched just once.
        Assert.Equal(["deviceId", "appId", "os", "version", "lang", "country", "customId"], Keys(Bodies("/user/add").First()));
        AssertSent("/user/balance", $"{{childId: '{child}', candies: '1200'}}");
        AssertSent("/user/progress", $"{{childId: '{child}', progressId: 'Beach', progress: '25'}}");
        AssertSent("/user/learning-path", PositionOf(child, "{PreK1: {location: 'Underwater', level: 0}}"));
    }

    [Theory]
    [InlineData("error")]
    [InlineData("rubbish")]
    [InlineData("hang")]
    [InlineData("no token")]
    [InlineData("huge token")]
    public void Game_data_that_did_not_get_through_is_sent_again_until_it_does(string failure)
    {
        // The first three fail only the upload, after a good token. The token cases replace
        // Backend altogether and answer each path alike, so no upload can be authorised. "rubbish"
        // comes with status 200, so success cannot be judged by status alone.
        _server.Answer = failure switch
        {
            "error" => Backend(_ => Reply.Status(500)),
            "rubbish" => Backend(_ => Reply.Ok("<html>")),
            "hang" => Backend(_ => Reply.Hang),
            // Sent with every request, five megabytes would be refused by any server.
            "huge token" => _ => Reply.Ok($$"""{"token": "{{new string('t', 5 << 20)}}"}"""),
            _ => _ => Reply.Ok("{}"),
        };
        using var app = Player.Bare(settings: Settings);
        Task[] sends =
        [
            Sessions.TrySendAsync(new SessionDataModel("c", "one", "1")),
            Sessions.TrySendAsync(new SessionDataModel("c", "two", "2")),
        ];
        // A hanging send does not complete here, so that case waits until both requests have
        // reached the server instead.
        app.WaitInRealTime(() => failure == "hang" ? Bodies("/user/session").Count() == 2 : sends.All(send => send.IsCompleted));
        // Neither a missing nor an oversized token may be stored, or later runs would go on using
        // it.
        Assert.False(failure.EndsWith("token", StringComparison.Ordinal) && Sprindle.Foundation.Http.TokenRepositoryFactory.GetInstance().TryGetToken(out _));

        // Each run accepts one game: the first resends both and gets rid of "one", the second
        // resends only "two", and the third has nothing left.
        Assert.Equal(["one", "two"], ResentInANewRun(app, accepted: "one"));
        Assert.Equal(["two"], ResentInANewRun(app, accepted: "two"));
        Assert.Empty(ResentInANewRun(app, accepted: ""));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_balance_that_failed_or_hangs_is_not_resent_after_a_newer_one_got_through(bool hangs)
    {
        // The newer balance is recognised by the 20 in its body and accepted; the older one fails
        // or hangs.
        _server.Answer = Backend(request => request.Body.Contains("20") ? Reply.Ok() : hangs ? Reply.Hang : Reply.Status(500));
        using var app = Player.Bare(settings: Settings);
        var balances = GameDataSenderFactory.GetInstance(GameDataType.Candies);

        var older = balances.TrySendAsync(new CandiesDataModel("c", "10"));
        // Makes sure the older balance has failed or reached the server before the newer one is
        // sent. When it hangs, it is still open while the newer one succeeds.
        app.WaitInRealTime(() => hangs ? Bodies("/user/balance").Any() : older.IsCompleted);
        Assert.True(app.Await(balances.TrySendAsync(new CandiesDataModel("c", "20")), inRealTime: true));

        app.Quit();
        // Looked for after quitting, when no file of waiting data may remain: the newer balance
        // has made the older one worthless.
        Assert.Empty(Directory.GetFiles(app.DataFolder, "Game Data.txt", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_game_reports_its_time_once_in_half_minutes()
    {
        using var app = Player.BeforeAnyScene(settings: Settings);
        app.AddChild();
        var game = Catalogue.All.First().Name;
        app.OpenGame(game);

        // 76 seconds are a little over two and a half half-minutes and are reported as three,
        // which makes 1.5 minutes.
        app.Wait(seconds: 76);
        Signals.Get<GameEndingSignal>().Dispatch();
        // The ending is signalled twice and the game's scene is then left, yet only one report may
        // go out.
        Signals.Get<GameEndingSignal>().Dispatch();
        app.Open(SceneType.MainMenu);
        app.WaitInRealTime(() => Bodies("/user/session").Any());
        // Gives a mistaken second report time to arrive; without the pause, Single could pass too
        // early.
        app.WaitInRealTime(seconds: 0.3);

        var session = Assert.Single(Bodies("/user/session"));
        Assert.Equal((game.Replace(' ', '-'), "1.5"), ((string?)session["gameId"], (string?)session["duration"]));
    }

    [Fact]
    public void A_place_reports_the_percentage_as_it_opens_and_every_childs_position_as_it_closes()
    {
        using var app = Player.BeforeAnyScene(settings: Settings);
        app.AddChild(ChildLevelType.PreK1);
        var child = ChildInfoExtension.GetCurrentID().ID;

        app.GoToPath(LocationType.Jungle, passed: 5);
        // Waits before the place is left, which shows that the percentage is sent on opening and
        // not on closing.
        app.WaitInRealTime(() => Bodies("/user/progress").Any());
        app.Open(SceneType.MainMenu);
        app.WaitInRealTime(() => Bodies("/user/learning-path").Any());

        AssertSent("/user/progress", $"{{childId: '{child}', progressId: 'Jungle', progress: '21'}}");
        AssertSent("/user/learning-path", PositionOf(child, "{PreK1: {location: 'Jungle', level: 4}}"));
    }

    [Fact]
    public void Senders_that_find_no_token_at_the_same_moment_share_one_fetch()
    {
        using var app = Player.Bare(settings: Settings);
        var repository = new MeetingRepository();
        var getter = new TokenGetter($"{_server.Url}/token", repository);

        // Each ask runs on its own pool task because the repository blocks its caller; called
        // directly, the first would hold up the second.
        var asks = Enumerable.Range(0, 2).Select(_ => Task.Run(getter.GetTokenAsync)).ToArray();

        Assert.All(app.Await(Task.WhenAll(asks), inRealTime: true), token => Assert.Equal((true, "secret"), token));
        Assert.Single(Bodies("/token"));
    }

    /// <summary>Holds each caller that finds no token until a second one has looked too, or a moment has passed.</summary>
    private sealed class MeetingRepository : Sprindle.Foundation.Http.ITokenRepository
    {
        private readonly Barrier _meeting = new(2);
        private string _token = "";

        public bool TryGetToken(out string token)
        {
            if (_token.Length == 0)
                _meeting.SignalAndWait(TimeSpan.FromSeconds(0.5));
            token = _token;
            return token.Length > 0;
        }

        public void Save(string token) => _token = token;
    }

    [Fact]
    public void Without_a_backend_nothing_is_queued()
    {
        using var app = Player.Bare();

        // The send reports failure, and no file may be left that a later run would try to upload.
        Assert.False(app.Await(Sessions.TrySendAsync(new SessionDataModel("c", "one", "1"))));

        app.Quit();
        Assert.Empty(Directory.GetFiles(app.DataFolder, "Game Data.txt", SearchOption.AllDirectories));
    }

    private static IGameDataSender Sessions => GameDataSenderFactory.GetInstance(GameDataType.Session);

    /// <summary>
    /// The two set-up paths always succeed, so the upload function decides only about requests
    /// bearing the token from "/token". Others get 401 and still count among the recorded requests.
    /// </summary>
    private static Func<Request, Reply> Backend(Func<Request, Reply> upload) => request => request.Path switch
    {
        "/token" => Reply.Ok("""{"token": "secret"}"""),
        "/user/add" => Reply.Ok(),
        _ => request.Headers.GetValueOrDefault("Authorization") == "Bearer secret" ? upload(request) : Reply.Status(401),
    };

    private static string PositionOf(string child, string levels) =>
        "{childIdData: {'" + child + "': {childLevelData: " + levels + "}}}";

    private static IEnumerable<string> Keys(JObject body) => body.Properties().Select(property => property.Name);

    /// <summary>
    /// Evaluated lazily, so each enumeration sees the requests received up to then; this is what
    /// lets the waiting conditions call it again and again.
    /// </summary>
    private IEnumerable<JObject> Bodies(string path) =>
        _server.Requests.Where(request => request.Path == path).Select(request => JObject.Parse(request.Body));

    /// <summary>
    /// Demands exactly one request on the path. Passing both sides through JObject evens out quotes
    /// and spacing, but the order of properties still counts.
    /// </summary>
    private void AssertSent(string path, string expected) =>
        Assert.Equal($"{JObject.Parse(expected)}", $"{Assert.Single(Bodies(path))}");

    /// <summary>The games that a new run reports before one of its own, to a backend that accepts only one of them.</summary>
    private List<string?> ResentInANewRun(Player app, string accepted)
    {
        // Counted at once, so that Skip later leaves out what earlier runs sent.
        var before = Bodies("/user/session").Count();
        // Set before the restart, so the new run meets these answers from its first request. Its
        // own "new" session is accepted in each case.
        _server.Answer = Backend(request =>
            Reply.Status(request.Body.Contains($"\"{accepted}\"") || request.Body.Contains("new") ? 200 : 500));
        app.Restart();
        app.Await(Sessions.TrySendAsync(new SessionDataModel("c", "new", "0")), inRealTime: true);
        // The new session's send may finish before the waiting ones have been sent again, so they
        // get another second to arrive.
        app.WaitInRealTime(seconds: 1);
        var games = Bodies("/user/session").Skip(before).Select(body => (string?)body["gameId"]);
        // Sorted because the order of arrival does not matter. Repeats are kept, so a game sent
        // twice in one run would fail the test.
        return [.. games.Where(game => game != "new").Order()];
    }
}
