/*
 * Plays the same household under three cultures and compares the transcripts line by line. A
 * transcript holds the tree of each screen, what app.Heard lists and the files left after
 * quitting, with ids masked.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Sprindle.Tests.Faults;

public class LocaleTests
{
    [Fact]
    public void A_Turkish_or_German_computer_shows_the_same_screens_and_keeps_the_same_files()
    {
        var usual = Transcript(CultureInfo.InvariantCulture);

        // Turkish has its own casing of i, and German writes a decimal comma.
        Assert.Equal(usual, Transcript(new("tr-TR")));
        Assert.Equal(usual, Transcript(new("de-DE")));
    }

    private static List<string> Transcript(CultureInfo culture)
    {
        // Put back in the finally block, or a failing run would leave its culture to later code on
        // this thread.
        var before = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = culture;
        try
        {
            List<string> lines = [];
            using var app = Player.InApp();
            app.MoveIn(seen: () => lines.AddRange(app.Tree().Split('\n')));
            app.Quit();
            lines.AddRange(app.Heard);
            // Latin-1 turns each byte into one character, so files that are not text can be
            // compared too.
            foreach (var (file, bytes) in Household.FilesIn(app.DataFolder))
                lines.AddRange([file, .. WithoutIds(Encoding.Latin1.GetString(bytes)).Split('\n')]);
            return lines;
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = before;
        }
    }

    // Ids do not follow the seed.
    private static string WithoutIds(string text) => Regex.Replace(text, "[0-9a-f-]{36}|[0-9a-f]{16}", "id");
}
