/*
 * Follows the app from its start through the splash and limits how long each step may take.
 * Without a child the onboarding opens inside the splash; with one, the splash gives way to the
 * menu or to the scene of a deep link. The rest checks what is written to the event log, reading
 * the file only after Quit, and that the scene configs hold no scene twice.
 */
using Sprindle.Foundation.Analytics;
using Sprindle.Foundation.Scenes.Loader;
using Sprindle.Scenes.Foundation;
using Sprindle.Services.DeepLinks;

namespace Sprindle.Tests.Foundation;

public sealed class StartTests
{
    [Fact]
    public void Without_a_child_the_count_reaches_100_and_the_onBoarding_opens_inside_the_splash()
    {
        using var app = Player.InApp();
        // A bare template stands for the onboarding, so its name is all the test has to find.
        Config.Provide(SplashScreen.OnBoardingAsset, new Template(() => new("Welcome")));

        app.WaitUntil(() => app.Texts.Contains("100%"), seconds: 0.6);
        app.WaitUntil(() => app.Has("Welcome"), seconds: 0.2);

        // The splash's own objects are gone, yet no scene change is running: the onboarding is
        // shown in place.
        Assert.False(app.Has("Splash objects") || SceneLoaderFactory.GetInstance().IsLoading);
    }

    // The menu is built while the splash counts, so a link that comes after that lets it go.
    [Theory]
    [InlineData(SceneType.None, SceneType.MainMenu, false)]
    [InlineData(SceneType.Splash, SceneType.Splash, false)]
    [InlineData(SceneType.Splash, SceneType.Splash, true)]
    public void With_a_child_the_splash_leads_to_the_menu_or_to_a_deep_link(SceneType link, SceneType expected, bool isLate)
    {
        using var app = Player.Bare();
        // The child has to exist before the app starts, because where the splash leads depends on
        // it.
        app.AddChild();
        app.StartApp();
        if (isLate)
            app.WaitUntil(() => app.Texts.Contains("50%"), seconds: 0.4);
        DeepLinkStorage.DeepLinkLoadingScene = link;

        app.WaitUntil(() => app.CurrentScene == SceneType.Transition, seconds: 1);
        app.WaitForSceneChange();

        // The stored link is back to None once it has been followed, so it cannot lead a later
        // change astray.
        Assert.Equal((expected, SceneType.None), (app.CurrentScene, DeepLinkStorage.DeepLinkLoadingScene));
    }

    [Fact]
    public void A_start_is_reported_once()
    {
        using var app = Player.InApp();
        var path = app.Run.Get<EventLog>().FilePath;
        app.Wait(1);
        app.Quit();

        // Single fails on a second matching line as well as on none.
        Assert.Single(File.ReadAllLines(path), line => line.EndsWith("Splash.true", StringComparison.Ordinal));
    }

    [Fact]
    public void No_scene_has_two_builders() =>
        Assert.DoesNotContain(SceneConfigs.Models.CountBy(model => model.SceneType), scene => scene.Value > 1);

    [Fact]
    public void The_event_log_keeps_the_newest_events_and_stays_bounded()
    {
        using var app = Player.BeforeAnyScene();
        var path = app.Run.Get<EventLog>().FilePath;
        // Enough events to pass the size limit, so that old ones have to go.
        for (var i = 0; i < 20_000; i++)
            LoggerFactory.GetInstance().Log("Count", $"{i}");
        app.Quit();

        var files = new FileInfo(path).Directory!.GetFiles();
        // The lower bound shows that the limit was reached, the upper that the log's files
        // together stay near twice the limit.
        Assert.InRange(files.Sum(file => file.Length), EventLog.MaxFileBytes, 2.1 * EventLog.MaxFileBytes);
        // The event's name is the second of the fields parted by tabs. Quit adds "session_end"
        // after the last count.
        Assert.Equal(["Count.19999", "session_end"], File.ReadAllLines(path)[^2..].Select(line => line.Split('\t')[1]));
    }
}
