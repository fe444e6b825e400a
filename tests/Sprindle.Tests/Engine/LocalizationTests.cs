namespace Sprindle.Tests.Engine;

public sealed class LocalizationTests
{
    [Fact]
    public void A_label_follows_the_language_which_is_remembered_and_falls_back_to_English()
    {
        using var app = Player.Showing(() => new("Scene") { new Label(), new Translation("colours/red") });
        Assert.Equal("Red", app.Find<Label>().Text);
        Assert.Equal("06/15/2026", Localization.Date(new(2026, 6, 15)));

        Assert.False(Localization.TrySetLanguage("Klingon"));
        Assert.True(Localization.TrySetLanguage("Spanish (Mexico)"));
        Assert.Equal("Rojo", app.Find<Label>().Text);
        Assert.Equal("15/06/2026", Localization.Date(new(2026, 6, 15)));

        app.Restart();
        Assert.Equal(Localization.Spanish, Localization.Language);
        // The language is still Spanish here, so this English text comes from the fallback, as
        // does the clip below.
        Assert.Equal("English", Localization.Text("language/English"));
        Assert.Same(Clips.Get("voice/colours/red"), Localization.Clip("colours/red"));
    }

    [Fact]
    public void An_unknown_term_is_logged_and_takes_no_time()
    {
        using var app = Player.Bare();
        app.ExpectError("no/such");

        Assert.Equal("no/such", Localization.Text("no/such"));
        // With a length of zero, whatever waits for the clip to end waits no time.
        Assert.Equal(0, Localization.Clip("no/such").Length);
        // One error from the text and one from the clip: each lookup logs its own.
        Assert.Equal(2, app.Log.Count(entry => entry.Level == LogLevel.Error));
    }
}
