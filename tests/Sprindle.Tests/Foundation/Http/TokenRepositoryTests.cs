/*
 * Follows a saved token through replacement, restart and expiry by the app's clock, then inspects
 * the file it was kept in.
 */
using Sprindle.Foundation.Http;

namespace Sprindle.Tests.Foundation.Http;

public class TokenRepositoryTests
{
    private static string? Token => TokenRepositoryFactory.GetInstance().TryGetToken(out var token) ? token : null;

    [Fact]
    public void The_last_token_saved_is_kept_privately_for_a_day()
    {
        using var app = Player.Bare();
        Assert.Null(Token);

        TokenRepositoryFactory.GetInstance().Save("first");
        Assert.Equal("first", Token);
        TokenRepositoryFactory.GetInstance().Save("second");
        Assert.Equal("second", Token);

        // The restart moves the clock on by exactly 24 hours, when the token still counts; one
        // second more ends it.
        app.Restart(after: TimeSpan.FromHours(24));
        Assert.Equal("second", Token);
        app.Wait(seconds: 1);
        Assert.Null(Token);

        // Expiry hides the token but leaves it in the file, where ExpiresIn is a moment in UTC and
        // not a duration.
        var file = Path.Combine(app.DataFolder, "Server", "Token.txt");
        Assert.Matches("""^\{\s+"Token": "second",\s+"ExpiresIn": "[-\d]{10}T[:.\d]+Z"\s+\}$""", File.ReadAllText(file));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }
}
