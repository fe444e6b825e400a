/*
 * Checks how the game deals with what lies outside it: launch settings, a remote configuration
 * server, the store page, saved statistics and push messages. Each test starts its own Player and
 * disposes of it at the end, and those that need a server run a LoopbackServer whose Url goes in
 * through the settings. Reading a value after Restart shows that it outlived the run that wrote
 * it. PhonePush plays the part of the push client and raises its events on demand.
 */
using Sprindle.Foundation.Scenes.Start;
using Sprindle.Playing.Servers;
using Sprindle.Services.Notifications;
using Sprindle.Services.RateUs;
using Sprindle.Services.RemoteConfig;
using Sprindle.Services.Statistics;

namespace Sprindle.Tests.Services;

public sealed class OutsideWorldTests
{
    [Theory]
    [InlineData("stickers", SceneType.Candy)]
    [InlineData("parents", SceneType.MainMenu)]
    public void A_deep_link_takes_the_place_of_the_menu_if_it_is_known(string link, SceneType expected)
    {
        using var app = Player.InApp();
        app.AddChild();

        // The link comes in as a setting of the restart, so it is there before the first scene is
        // chosen. "stickers" leads to Candy, while "parents" is not a known link and falls back to
        // MainMenu.
        app.Restart(settings: new() { ["deep-link"] = link });
        app.Wait(seconds: 3);

        Assert.Equal(expected, app.CurrentScene);
    }

    [Theory]
    [InlineData("""{"test": "b"}""", "B")]
    [InlineData("""{"test": "unknown"}""", "A")]
    [InlineData("""{"other": "b"}""", "A")]
    [InlineData("[rubbish", "A")]
    public void An_experiment_loads_its_variant_or_else_the_default(string document, string expected)
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Reply.Ok(document));
        using var app = Player.Bare(settings: new() { [RemoteConfigRecipient.Setting] = server.Url });
        Config.Provide("asset a", "A");
        Config.Provide("asset b", "B");
        // Variant a is also the experiment's default, so an unknown variant, a missing "test" key
        // and unreadable JSON must all end with "A"; only the answer "b" may give "B".
        Config.Provide("variants", new RemoteConfigAssetsData(new("a", ["asset a"]), new("b", ["asset b"])));
        var experiment = new RemoteConfigRecipientData("test", defaultVariant: "a");
        app.Show(new("Scene")
        {
            new RemoteConfigRecipient(experiment), new RemoteConfigAssetsLoader("variants", experiment, "asset a"),
        });
        // A request counted by the server does not mean its reply has been handled. For "B" the
        // change of Variant can be waited for; for "A" nothing visible changes, so the further 0.2
        // seconds give a wrong change time to show.
        app.WaitInRealTime(() => server.Requests.Count == 1 && (expected == "A" || experiment.Variant == "b"));
        app.WaitInRealTime(seconds: 0.2);

        Assert.Equal([expected], app.Await(app.Find<RemoteConfigAssetsLoader>().Load()));
    }

    [Theory]
    [InlineData("rate/yes", false)]
    [InlineData("rate/later", true)]
    public void A_parent_is_asked_again_unless_they_went_to_the_store(string answer, bool asksAgain)
    {
        const string store = "https://store.example/sprindle";
        using var app = Player.BeforeAnyScene(settings: new() { ["store-url"] = store });
        app.AddChild();
        app.Open(SceneType.MainMenu);
        Assert.False(app.Has("Rate us"));

        app.OpenGame(Catalogue.All[0].Name);
        app.Solve();
        app.Wait(seconds: 0.5);
        app.Click("Favourite");
        app.Open(SceneType.MainMenu);

        foreach (var button in new[] { "Rate us", answer })
        {
            app.Wait(seconds: 0.5);
            app.Click(button);
        }

        app.Wait(seconds: 0.5);
        Assert.False(app.Has<RateUsController>());
        Assert.Equal(asksAgain ? [] : [store], app.Host.OpenedLinks);
        app.Restart();
        Assert.Equal(asksAgain, RateUsPrefs.CanShowRateUs());
        // Without a store-url the question is not put at all, even after "rate/later", for which
        // the line before has just found it allowed.
        app.Restart(settings: new());
        Assert.False(RateUsPrefs.CanShowRateUs());
    }

    [Fact]
    public void Skill_counts_lose_nothing_to_quick_updates_and_a_clip_counts_once()
    {
        using var app = Player.Bare();

        // The updates follow one another with no frame between them, so a save that overwrote an
        // earlier one would leave fewer than 20. The same clip is offered 20 times and must count
        // once.
        for (var i = 0; i < 20; i++)
        {
            GameSkillSaver.UpdateStatistic(StatisticSkillType.Counting);
            ListeningSkillSaver.TrySave(Clips.Get("voice/rate/ask"));
        }

        app.Restart();
        Assert.Equal(20, GameSkillSaver.GetStatisticBySkillType(StatisticSkillType.Counting));
        Assert.Equal(1, GameSkillSaver.GetStatisticBySkillType(StatisticSkillType.Listening));
    }

    [Fact]
    public void Where_there_is_a_push_service_its_token_is_uploaded_and_its_messages_are_shown()
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Reply.Ok());
        var push = new PhonePush();
        using var app = Player.Showing(
            () => new("Scene") { new PushServiceStarter(push).As(out var starter), new PushMessageHandler(starter, push) },
            settings: new() { ["backend-url"] = server.Url });

        push.Deliver("abc", new("Hello", "Come and play"));
        app.WaitInRealTime(() => server.Requests.Count == 1);

        Assert.Contains("\"deviceToken\": \"abc\"", server.Requests[0].Body);
        // Show writes the channel's id before the title, so this checks both the channel the
        // handler chose and the message it passed on.
        Assert.Equal("foreground_push: Hello", push.Shown);
    }

    private sealed class PhonePush : IPushClient
    {
        public event Action<string>? TokenReceived;

        public event Action<PushMessage>? MessageReceived;

        public bool AreNotificationsEnabled => true;

        public string? Shown { get; private set; }

        public Task<bool> CheckDependenciesAsync() => Task.FromResult(true);

        public void Show(PushMessage message, NotificationChannel channel) => Shown = $"{channel.Id}: {message.Title}";

        public void Deliver(string token, PushMessage message)
        {
            // The token goes out before the message, and both reach their listeners before Deliver
            // returns. With no subscriber the call does nothing.
            TokenReceived?.Invoke(token);
            MessageReceived?.Invoke(message);
        }
    }
}
