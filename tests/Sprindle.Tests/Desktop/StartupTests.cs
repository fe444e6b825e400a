/*
 * Covers what happens before the app shows anything: reading options from the command line and
 * settings.json, locking the data folder, writing the log and mapping window pixels to screen
 * points. Tests that touch files work in a temporary folder, which is passed in as the default
 * data folder. WriteSettings must run before LaunchOptions.Read, which turns bad input into a
 * StartupException; ForRun then gives the settings and folders for the run.
 */
using Sprindle.Desktop;

namespace Sprindle.Tests.Desktop;

public sealed class StartupTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so settings, locks and logs are not shared
    /// between cases.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("sprindle-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_command_line_wins_over_the_settings_file_whose_other_keys_pass_through()
    {
        WriteSettings(
            """{ "fullscreen": true, "backend-url": "http://file.test", "store-url": "https://store.test", "retries": 3 }""");

        // Covers both ways to give a value. The first must be split at its first equals sign only,
        // since the address contains another.
        var options = LaunchOptions.Read(["--backend-url=http://line.test/?a=b", "--deep-link", "Shop"], _folder);

        var settings = options.ForRun().Settings;
        Assert.True(options.FullScreen);
        // The number from the file arrives as text, and a key set nowhere reads as an empty string
        // instead of throwing.
        Assert.Equal(
            ["http://line.test/?a=b", "Shop", "https://store.test", "3", ""],
            ((string[])["backend-url", "deep-link", "store-url", "retries", "probe-url"]).Select(key => settings[key]));
    }

    [Fact]
    public void A_chosen_data_folder_holds_the_settings_the_cache_and_the_pictures()
    {
        var chosen = Path.Combine(_folder, "other");
        WriteSettings("""{ "data-dir": "other", "fullscreen": true }""");

        // The same folder is chosen first by the file, relative to the default folder, and then by
        // an absolute path on the command line.
        foreach (var args in new string[][] { [], ["--data-dir", chosen] })
        {
            var options = LaunchOptions.Read(args, _folder);
            var run = options.ForRun();
            // The file that says true lies in the default folder. Settings are taken from the
            // chosen folder, which has none, so the value stays false.
            Assert.False(options.FullScreen);
            Assert.All([run.DataFolder, run.CacheFolder, run.PicturesFolder], folder => Assert.StartsWith(chosen, folder));
        }

        // Reading options must not create the folder.
        Assert.False(Path.Exists(chosen));
    }

    [Theory]
    [InlineData("--colour", "{}", "--colour")]
    [InlineData("fullscreen", "{}", "no option")]
    [InlineData("--data-dir", "{}", "needs a value")]
    [InlineData("--data-dir=", "{}", "needs a value")]
    [InlineData("--deep-link --fullscreen", "{}", "needs a value")]
    [InlineData("--content-url file:///etc", "{}", "content-url")]
    [InlineData("", "{\n\"a\": ", "line 2")]
    [InlineData("", "[]", "JSON object")]
    [InlineData("", """{ "fullscreen": "yes" }""", "true or false")]
    public void Bad_input_is_refused_in_one_sentence(string line, string settings, string mention)
    {
        WriteSettings(settings);

        // The line is split at spaces, so an empty line means no arguments. An option that follows
        // another is not taken as its value.
        var refusal = Assert.Throws<StartupException>(
            () => LaunchOptions.Read(line.Split(' ', StringSplitOptions.RemoveEmptyEntries), _folder));

        Assert.Contains(mention, refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    [Fact]
    public void A_data_folder_takes_one_copy_at_a_time_and_must_be_writable()
    {
        using (DataFolderLock.Take(_folder))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolderLock.Take(_folder)).Message);
        // Succeeds only if leaving the using block released the lock.
        DataFolderLock.Take(_folder)!.Dispose();

        // Relies on .lock remaining as a file after release: no folder can be made beneath a file,
        // whatever the user's rights.
        var underAFile = Path.Combine(_folder, ".lock", "data");
        Assert.Contains("cannot be written", Assert.Throws<StartupException>(() => DataFolderLock.Take(underAFile)).Message);
    }

    [Fact]
    public void The_log_stays_bounded_and_keeps_the_latest()
    {
        var log = new LogFile(_folder, limit: 1000);

        for (var i = 0; i < 500; i++)
            log.Write(new(LogLevel.Warning, $"entry {i}"));

        // The messages and their line ends alone come to 4890 bytes, so old entries must have been
        // dropped. What stays, over all files in the folder, is at least one limit and at most two
        // plus a margin of 200.
        Assert.InRange(new DirectoryInfo(_folder).GetFiles().Sum(file => file.Length), 1000, 2200);
        Assert.EndsWith("entry 499\n", File.ReadAllText(log.Path));
    }

    /// <summary>
    /// Screen y runs upwards. In the second case the scale is 0.5, so the picture is 960 by 540
    /// with bars of 230 above and below; y 770 is its lower edge and gives 0. In the third the side
    /// bars are 520 wide, so x 500 gives (500 - 520) / 0.5 = -40: points in the bars fall outside
    /// the screen and are not clamped.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0, 0, 1080)]
    [InlineData(960, 1000, 480, 770, 960, 0)]
    [InlineData(2000, 540, 500, 135, -40, 810)]
    public void Window_pixels_map_through_the_bars(float width, float height, float x, float y, float screenX, float screenY)
    {
        var point = new Letterbox(new(width, height), new(1920, 1080)).ToScreen(new(x, y));

        Assert.InRange(Vector2.Distance(new(screenX, screenY), point), 0, 0.01);
    }

    private void WriteSettings(string json) => File.WriteAllText(Path.Combine(_folder, "settings.json"), json);
}
