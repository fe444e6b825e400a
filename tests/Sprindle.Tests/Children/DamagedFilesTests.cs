/*
 * Damages the stored files in many ways and checks that the app still starts, saves, and leaves
 * the other records alone. The main test saves everything, keeps the bytes of each file, and then
 * for each damage puts all files back with one of them spoiled. Everything reads the state by file
 * name, so the damaged entry can be left out of the comparison. The remaining tests cover damage
 * to all files at once, text cut short, and values that parse but make no sense, where the spare
 * copy must take over.
 */
using System.Text;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using Sprindle.Foundation.Http;
using static Sprindle.Tests.Children.Family;

namespace Sprindle.Tests.Children;

public class DamagedFilesTests
{
    private const string ChildrenFile = "Children/ChildrenRepository.txt";

    /// <summary>
    /// These paths, relative to the data folder, are also the keys that Everything uses, so a
    /// different spelling here would stop the damaged file from being left out.
    /// </summary>
    public static TheoryData<string> Files =>
    [
        ChildrenFile, "Children/Child ID Repository.txt", "Currency/Balance.txt",
        "Learning Path/ChildrenLearningPathProgress.txt",
        "Stickers/WonStickers.txt", "Reward/Reward Data.txt", "Games/Favorites.txt", "MiniGames/Pets.txt", "Shops/Pet Shop.txt",
        "Shops/Clothing Shop.txt", "Server/Token.txt", "prefs-TutorialPrefs.txt", "Preferences.json",
    ];

    [Theory]
    [MemberData(nameof(Files))]
    public void Whatever_happens_to_one_file_play_goes_on_and_no_other_is_lost(string file)
    {
        using var app = Start();
        app.ExpectError("unreadable");
        PlayAndSaveEverything(app);
        var before = Everything();
        app.Quit();
        // Taken after quitting, so it holds what the app left on disk, spares included.
        var originals = Directory.GetFiles(app.DataFolder, "*", SearchOption.AllDirectories)
            .ToDictionary(each => each, File.ReadAllBytes);
        // GetFullPath also turns the slash into the platform's separator; without that the lookup
        // in originals could miss on Windows.
        var path = Path.GetFullPath(file, app.DataFolder);

        foreach (var (bytes, mustBeKept) in Damages(originals[path]))
        {
            app.Reopen(meanwhile: () =>
            {
                // Every file is written back, not just the damaged one, because the round before
                // has played on and changed them all.
                foreach (var (each, original) in originals)
                    File.WriteAllBytes(each, each == path ? bytes : original);
            });

            // Without their list the children cannot be asked for anything; their files must still be whole afterwards.
            if (file != ChildrenFile)
                Assert.Equal(before.Where(each => each.Key != file), Everything().Where(each => each.Key != file));
            // Saving must still work after the damage. The child's id from before is then looked
            // up in a file that was not damaged, which would fail if new saves had dropped the
            // earlier child.
            PlayAndSaveEverything(app);
            Assert.Contains(
                before["id"], app.Stored(file == "Currency/Balance.txt" ? "MiniGames/Pets.txt" : "Currency/Balance.txt"));
            // Copies from earlier rounds remain in the folder, so it is enough that one of them
            // matches these bytes exactly.
            if (mustBeKept)
                Assert.Contains(
                    bytes, Directory.GetFiles(Path.GetDirectoryName(path)!, "*.unreadable-*").Select(File.ReadAllBytes));
        }
    }

    [Theory]
    [InlineData(ChildrenFile)]
    [InlineData(null)]
    public void The_app_starts_with_every_file_damaged(string? spared)
    {
        using var earlier = Start();
        PlayAndSaveEverything(earlier);
        earlier.Quit();
        // Each text file is paired with its spare, as in "Balance.txt" and "Balance spare.txt", so
        // neither copy can help. For the spared file both are left whole; with null nothing is
        // spared.
        var damaged = Files.Cast<string>().Where(file => file != spared)
            .SelectMany(file => new[] { file, file.Replace(".txt", " spare.txt", StringComparison.Ordinal) })
            .Where(file => File.Exists(Path.Combine(earlier.DataFolder, file)));
        foreach (var file in damaged)
            File.WriteAllText(Path.Combine(earlier.DataFolder, file), """{"Data": {"cut""");

        using var app = Player.InApp(dataFolder: earlier.DataFolder);
        app.Wait(seconds: 5);
        app.ExpectError("unreadable");
        app.ExpectError("both lost");

        // Mia survives only if the list of children was spared. The app then reaches the main
        // menu, with her lost balance read as 0.
        Assert.Equal(spared is not null, ChildrenRepositoryFactory.GetInstance().GetChildren().Any(child => child.Name == "Mia"));
        if (spared is not null)
            Assert.Equal((SceneType.MainMenu, 0), (app.CurrentScene, Candies.Value));
    }

    [Fact]
    public void A_record_cut_at_any_point_is_never_taken_for_a_shorter_one()
    {
        using var app = Start();
        var converter = new TypedJsonConverter<List<ChildData>>();
        var whole = converter.Convert([app.AddChild(name: "Mia"), app.AddChild(name: "Leo")]);

        // Lengths run from 1 to one less than the whole. A reader that tolerated a missing end
        // could return Mia without Leo, and the next save would make that loss permanent.
        Assert.All(Enumerable.Range(1, whole.Length - 1), length =>
            Assert.ThrowsAny<Newtonsoft.Json.JsonException>(() => converter.Convert(whole[..length])));
    }

    [Fact]
    public void Senseless_progress_is_refused_and_every_child_read_from_the_spare()
    {
        using var app = Start();
        app.AddChild(name: "Mia");
        Progress.IncrementLevel();
        app.AddChild(name: "Leo");
        Progress.IncrementLocation();
        var path = Path.Combine(app.DataFolder, "Learning Path/ChildrenLearningPathProgress.txt");

        // Only Mia's record has location 0, as Leo has moved on to 1. The spoiled value is hers,
        // yet the check asks for Leo's place: one senseless record makes the whole file refused,
        // and his is read from the spare.
        app.Reopen(meanwhile: () =>
            File.WriteAllText(path, File.ReadAllText(path).Replace("\"Location\": 0", "\"Location\": 99")));

        app.ExpectError("unreadable (SenselessRecordException)");
        Assert.Equal(LocationType.Beach, Progress.CurrentLocation);
        Assert.Contains(app.Log, entry => entry.Message.Contains("restored from its spare copy"));
    }

    [Fact]
    public void A_child_with_senseless_details_is_read_from_the_spare()
    {
        using var app = Start();
        app.AddChild(name: "Mia");
        var path = Path.Combine(app.DataFolder, ChildrenFile);

        // The pattern hits numbers of one or two digits that start a value: "09-03-2022" becomes
        // "99-03-2022", and level and character become 99. Name and id stay as they are.
        app.Reopen(meanwhile: () =>
            File.WriteAllText(path, Regex.Replace(File.ReadAllText(path), @"(?<=: ""?)\d\d?(?=-\d\d-|,|\s)", "99")));

        app.ExpectError("unreadable (SenselessRecordException)");
        var child = Assert.Single(ChildrenRepositoryFactory.GetInstance().GetChildren());
        Assert.Equal(("Mia", ChildLevelType.PreK2, CharacterType.Fox), (child.Name, child.ChildLevel, child.Character));
        Assert.True(child.BirthDate < app.Run.Now);
    }

    /// <summary>
    /// Yields the contents to try in place of a file. The flag is true where the test insists that
    /// the unreadable bytes are kept in a copy; where it is false, it makes no demand about one.
    /// </summary>
    private static IEnumerable<(byte[] Bytes, bool MustBeKept)> Damages(byte[] whole)
    {
        var noise = new byte[200];
        // The fixed seed repeats the same noise for each file.
        new Random(1).NextBytes(noise);
        yield return (noise, true);
        yield return (whole[..(whole.Length / 2)], true);
        yield return ("[[1, 2], 3]"u8.ToArray(), true);
        // Nesting this deep could exhaust the stack of a reader that recurses without a limit.
        yield return (Encoding.UTF8.GetBytes(new string('[', 100_000)), true);
        string[] others =
        [
            "", " ", "null", "7", "[]", "[null]", "[{}]", """{"Other": 1}""",
            """{"$type": "System.IO.FileInfo, System.Runtime"}""",
        ];
        foreach (var other in others)
            yield return (Encoding.UTF8.GetBytes(other), false);

        // Each value of the file in turn becomes a null, a wild number or an empty object.
        if (whole[0] is not ((byte)'{' or (byte)'['))
            yield break;

        var text = Encoding.UTF8.GetString(whole);
        // Properties are skipped because their path is also that of their value. Objects and
        // arrays do count, so a child's whole record is replaced in its turn too.
        var paths = ((JContainer)JToken.Parse(text)).Descendants()
            .Where(token => token is not JProperty).Select(token => token.Path);
        foreach (var (path, value) in paths.SelectMany(path => new[] { (path, "null"), (path, "-99"), (path, "{}") }))
        {
            // Parsed anew each time, so that each result differs from the file in one value only.
            var tree = JToken.Parse(text);
            tree.SelectToken(path)!.Replace(JToken.Parse(value));
            yield return (Encoding.UTF8.GetBytes(tree.ToString()), false);
        }
    }

    private static void PlayAndSaveEverything(Player app)
    {
        if (ChildrenRepositoryFactory.GetInstance().IsEmpty)
            app.AddChild();
        // The result is dropped on purpose: reading every store first means a damaged file is met
        // by a read before anything is written to it.
        Everything();
        Candies.TopUp(100);
        PlayALittle();
        TokenRepositoryFactory.GetInstance().Save("token");
        Preferences.SetInt("background", 2);
        var tutorials = Prefs.Load("TutorialPrefs");
        tutorials.Set("MazeTutorial", true);
        tutorials.Save();
    }

    /// <summary>
    /// Adds what Belongings does not cover. The "id" entry is no file name, so it is compared
    /// whichever file is damaged.
    /// </summary>
    private static Dictionary<string, string> Everything() => new(Belongings())
    {
        ["id"] = ChildInfoExtension.GetCurrentID().ID,
        ["Server/Token.txt"] = $"{TokenRepositoryFactory.GetInstance().TryGetToken(out _)}",
        ["prefs-TutorialPrefs.txt"] = $"{Prefs.Load("TutorialPrefs").Get("MazeTutorial", false)}",
        ["Preferences.json"] = $"{Preferences.GetInt("background")}",
    };
}
