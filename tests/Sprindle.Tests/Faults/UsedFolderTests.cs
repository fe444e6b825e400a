using Sprindle.Tests.Children;

namespace Sprindle.Tests.Faults;

/// <summary>The whole app on a well-used data folder to which something has happened.</summary>
public class UsedFolderTests(UsedFolder used) : IClassFixture<UsedFolder>
{
    public static TheoryData<string> AllDamages => [.. Damages.Ruinous, .. Damages.Strangers, .. Damages.Senseless];

    /// <summary>
    /// Every record that was damaged while its spare was not. With EACH_FILE set, every file and member is damaged by itself,
    /// which takes minutes; otherwise every file but the spares at once.
    /// </summary>
    [Theory]
    [MemberData(nameof(AllDamages))]
    public void Damaged_files_stop_no_play_and_cost_nothing_else(string damage)
    {
        var files = used.Files.Keys.Where(file => !file.EndsWith(".log", StringComparison.Ordinal)).ToList();
        if (Environment.GetEnvironmentVariable("EACH_FILE") is null)
            Survive(damage, [.. files.Where(file => !IsSpare(file))]);
        else if (!Damages.Senseless.Contains(damage))
            Assert.All(files, file => Survive(damage, file));
        else
            Assert.All(files, file =>
                Assert.All(Damages.MembersOf(used.Files[file]), member => Survive($"{damage}:{member}", file)));
    }

    [Fact]
    public void When_nothing_can_be_written_play_goes_on_and_the_files_stay_as_they_were()
    {
        // Every write goes through a temporary file, and here a folder stands in its way.
        using var app = used.Start(folder =>
        {
            foreach (var file in used.Files.Keys)
                Directory.CreateDirectory(Path.Combine(folder, file + ".tmp"));
        });
        app.ExpectError("could not be saved");
        var candies = Family.Candies.Value;

        app.LookAround();
        Assert.True(Family.Candies.Value > candies);

        app.Restart();
        Assert.Equal(used.Belongings, UsedFolder.BelongingsIn(app));
    }

    private static bool IsSpare(string file) => file.EndsWith(" spare.txt", StringComparison.Ordinal);

    private static string SpareOf(string file) => file == "Children" ? SpareOf("Children/ChildrenRepository.txt")
        : file.EndsWith(".txt", StringComparison.Ordinal) ? $"{file[..^4]} spare.txt" : file;

    private void Survive(string damage, params string[] files)
    {
        if (!files.Any(file => Damages.Changes(damage, used.Files[file])))
            return;

        var outside = Path.Combine(Directory.CreateTempSubdirectory("sprindle-outside-").FullName, "mine.txt");
        File.WriteAllText(outside, "the test's own");
        using var app = used.Start(folder =>
        {
            foreach (var file in files)
                Damages.Inflict(damage, Path.Combine(folder, file), used.Files[file], outside);
        });
        app.AllowError("is unreadable");
        app.AllowError("both lost");
        var isSenseless = Damages.Senseless.Contains(damage.Split(':')[0]);

        // A record whose spare is sound is whole again; so is any other that was not touched.
        bool IsKept((string File, string Value) belonging)
        {
            var file = belonging.File == "Children" ? "Children/ChildrenRepository.txt" : belonging.File;
            var hasSoundSpare = used.Files.ContainsKey(SpareOf(file)) && !files.Contains(SpareOf(file));
            // Only the children's values are all checked; any name is a name.
            var isRefused = !isSenseless || (file.StartsWith("Children", StringComparison.Ordinal) && damage != "unknown ids:Name");
            return !files.Contains(file) || (hasSoundSpare && isRefused);
        }

        Assert.Equal(used.Belongings.Where(IsKept), UsedFolder.BelongingsIn(app).Where(IsKept));
        var candies = Family.Candies.Value;

        app.LookAround();

        Assert.Equal(2, ChildrenRepositoryFactory.GetInstance().GetChildren().Count);
        Assert.InRange(candies, 0, Family.Candies.Value - 1);
        app.Quit();
        Assert.Equal("the test's own", File.ReadAllText(outside));
        Assert.Single(Directory.GetFileSystemEntries(Path.GetDirectoryName(outside)!));
        // An empty file holds nothing to keep.
        if (isSenseless || damage == "empty")
            return;

        // What was found damaged lies aside as it was found, and a plain file has taken its place; what was not read is as
        // the damage left it. Either way it is never overwritten.
        foreach (var file in files.Where(file => !IsDerived(file) && IsJudged(damage, used.Files[file])))
        {
            var path = Path.Combine(app.DataFolder, file);
            var asides = Directory.GetFileSystemEntries(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".unreadable-*");
            Assert.True(asides.Length <= 1, $"{file} lies aside {asides.Length} times.");
            if (asides is [var aside])
                Assert.False(Directory.Exists(path) || new FileInfo(path).LinkTarget is not null, $"{file} is not plain again.");
            else
                Assert.False(IsReadInPlay(file), $"{file} was read in play and not set aside.");
            var damaged = asides is [var moved] ? moved : path;
            Assert.Equal(damage == "link", new FileInfo(damaged).LinkTarget is not null);
            Assert.Equal(damage == "folder", Directory.Exists(damaged));
            if (damage == "200 MB")
                Assert.Equal(200L << 20, new FileInfo(damaged).Length);
            else if (damage is not ("folder" or "link"))
                Assert.True(Damages.Apply(damage, used.Files[file]).SequenceEqual(File.ReadAllBytes(damaged)), $"{file} was overwritten.");
        }
    }

    // A byte turned over in a picture may still give a picture.
    private static bool IsJudged(string damage, byte[] whole) => damage != "flipped" || whole is [(byte)'{' or (byte)'[', ..];

    // An icon is made from its painting, and goes with a damaged one.
    private static bool IsDerived(string file) => file.StartsWith("icons/", StringComparison.Ordinal);

    /// <summary>The records that any start reads: the children's and the preferences.</summary>
    private static bool IsReadInPlay(string file) => !IsSpare(file)
        && (file.StartsWith("Children/", StringComparison.Ordinal) || file is "Currency/Balance.txt" or "Preferences.json");
}
