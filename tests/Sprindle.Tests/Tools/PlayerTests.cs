/*
 * Checks the test player itself: disposing it must fail unless the logged errors match the
 * expected ones, and PlayConsole must run a script against it. The console reads commands line by
 * line, writes results to one writer and complaints to another, and returns whether all went well.
 */
using Sprindle.Playing.Play;

namespace Sprindle.Tests.Tools;

public sealed class PlayerTests
{
    [Theory]
    [InlineData("boom", null, false)]
    [InlineData("boom", "bang", false)]
    [InlineData(null, "boom", false)]
    [InlineData("boom", "boom", true)]
    public void Logged_errors_must_be_the_expected_ones(string? logged, string? expected, bool passes)
    {
        var app = Player.Bare();
        if (logged is not null)
            Logbook.Error(logged);
        if (expected is not null)
            app.ExpectError(expected);

        Assert.Equal(passes, Record.Exception(app.Dispose) is null);
        // The folder must be gone even in the cases where Dispose throws.
        Assert.False(Directory.Exists(app.DataFolder));
    }

    [Fact]
    public void A_script_clicks_by_name_and_by_pixel_and_reports_what_it_cannot_do()
    {
        var clicks = 0;
        using var app = Player.Showing(() => new("Scene")
        {
            new Canvas(),
            new Node("Big button").Sized(200).At(-460, 340).With(new Button(() => clicks++), new Label("Go")),
            new Node("Cover").Sized(50).At(-460, 340).With(Image.HitArea()),
            new Node("Hidden").Sized(50).Inactive().With(new Button()),
        });
        var (output, errors) = (new StringWriter(), new StringWriter());

        // The button is centred on pixel 500, 200 and spans 400 to 600 by 100 to 300, while the
        // cover takes 475 to 525 by 175 to 225. So 430, 130 hits the button beside its cover, and
        // 430, 950 hits nothing, which is no error.
        var allWell = new PlayConsole(app, output, errors).Play(
            new StringReader("click Big button\nclick 430 130\nclick 430 950\nclick Hidden\nwait soon\njump\ntree"));

        Assert.Equal(2, clicks);
        Assert.False(allWell);
        Assert.Equal(
            ["click Hidden", "wait soon", "jump"], errors.ToString().Trim().Split('\n').Select(line => line.Split(':')[0]));
        Assert.Contains("Big button [Button, Label] 500 200 \"Go\"", output.ToString());
        Assert.DoesNotContain("Hidden", output.ToString());
    }

    [Fact]
    public void Games_are_listed_by_name_category_type_and_kind_between_tabs()
    {
        using var app = Player.Bare();
        var output = new StringWriter();

        Assert.True(new PlayConsole(app, output, TextWriter.Null).Play(new StringReader("games")));

        var rows = output.ToString().TrimEnd().Split('\n');
        Assert.Equal(Catalogue.All.Count(), rows.Length);
        Assert.Contains("Beach Twins 1\tMatching\tMatchingGame\tSame pictures", rows);
        Assert.Contains("Trace a b c Small\tTrace letters\tTraceLetter\tTrace small letters", rows);
    }
}
