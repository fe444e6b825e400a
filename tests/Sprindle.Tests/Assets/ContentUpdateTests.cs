/*
 * Starts the app against a content site and follows the splash through slow, missing and failed
 * downloads. The site's Answer decides what each request gets, and null refuses the file. It is
 * set before StartApp, as starting is what sends the requests.
 */
using Sprindle.Assets.Update;
using Sprindle.Playing.Servers;

namespace Sprindle.Tests.Assets;

public class ContentUpdateTests
{
    private const string Label = "voice/numbers";

    [Fact]
    public void The_splash_shows_the_percentage_and_waits_for_the_download()
    {
        using var site = new ContentSite(leftOut: Label);
        using var gate = new ManualResetEventSlim();
        // Only 7.ogg waits for the gate; other paths are answered at once. After 30 seconds the
        // wait gives false and the file is refused, so the site does not hang.
        site.Answer = (path, file) => path != $"{Label}/7.ogg" || gate.Wait(TimeSpan.FromSeconds(30)) ? file : null;
        using var app = StartApp(site);

        app.WaitInRealTime(() => app.Texts.Contains("99%"));
        app.Wait(seconds: 3);
        Assert.Equal(SceneType.Splash, app.CurrentScene);

        gate.Set();
        app.WaitInRealTime(() => app.CurrentScene == SceneType.MainMenu);
        Assert.Equal(0, Content.DownloadSize(Content.Entries));
    }

    [Fact]
    public void Missing_content_stops_the_splash_until_a_retry_brings_it()
    {
        using var site = new ContentSite(leftOut: Label) { Answer = (_, _) => null };
        using var app = StartApp(site);
        var completions = 0;
        Signals.Get<InitialDownloadCompletedSignal>().AddListener(() => completions++);

        // The first retry meets the same refusal, the second is served. Both rounds begin with the
        // same expectation: still on the splash, with no completion signalled.
        foreach (var serverIsBack in new[] { false, true })
        {
            app.WaitInRealTime(() => app.Texts.Contains("Try again"));
            app.Wait(seconds: 3);
            Assert.Equal((SceneType.Splash, 0), (app.CurrentScene, completions));

            site.Answer = (_, file) => serverIsBack ? file : null;
            app.Click("content/retry");
        }

        app.WaitInRealTime(() => app.CurrentScene == SceneType.MainMenu);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void An_update_that_fails_does_not_keep_a_whole_app_from_starting()
    {
        using var site = new ContentSite();
        site.Publish("words", "tsv", [1, 2, 3]);
        // The earlier answer is kept in a local because the new one calls it; reading site.Answer
        // inside the lambda would make it call itself.
        var publishing = site.Answer;
        site.Answer = (path, file) => path == "words.tsv" ? null : publishing(path, file);
        using var app = StartApp(site);

        app.WaitInRealTime(() => app.CurrentScene == SceneType.MainMenu);
        // Without this the test would also pass if the app had never tried to update.
        Assert.Contains(site.Asked, request => request.Path == "/words.tsv");
    }

    private static Player StartApp(ContentSite site)
    {
        var app = site.Start();
        app.AddChild();
        app.StartApp();
        return app;
    }
}
