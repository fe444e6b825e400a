/*
 * Starts the app after files in its data folder were damaged or their writing was blocked, then
 * plays on and compares the belongings with those that the fixture recorded. Survive carries each
 * damage case: it writes the damaged files before the start, checks the belongings before any
 * play, looks around, and then checks the children, the candies and the log.
 */
namespace Sprindle.Tests;

/// <summary>The whole app on a well-used data folder to which something has happened.</summary>
public class UsedFolderTests(UsedFolder used) : IClassFixture<UsedFolder>
{
    /// <summary>
    /// This file stays whole when the others are damaged together, and two children must still be
    /// found afterwards.
    /// </summary>
    private const string Spare = "Children/ChildrenRepository spare.txt";

    public static TheoryData<string> AllDamages => [.. Damages.Ruinous, .. Damages.Senseless];

    /// <summary>With EACH_FILE set, every file and member is damaged by itself, which takes minutes.</summary>
    [Theory]
    [MemberData(nameof(AllDamages))]
    public void Damaged_files_stop_no_play_and_cost_nothing_else(string damage)
    {
        var files = used.Files.Keys.Where(file => !file.EndsWith(".log", StringComparison.Ordinal)).ToList();
        if (Environment.GetEnvironmentVariable("EACH_FILE") is null)
            Survive(damage, [.. files.Where(file => file != Spare)]);
        else if (Damages.Ruinous.Contains(damage))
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

        // The restart reads the folder again, which must still hold what was recorded.
        app.Restart();
        Assert.Equal(used.Belongings, UsedFolder.BelongingsIn(app));
    }

    private void Survive(string damage, params string[] files)
    {
        // Some damages change nothing: "99" leaves a file that does not start with a brace or
        // bracket as it was.
        if (files.All(file => Damages.Apply(damage, used.Files[file]).SequenceEqual(used.Files[file])))
            return;

        using var app = used.Start(folder =>
        {
            foreach (var file in files)
                File.WriteAllBytes(Path.Combine(folder, file), Damages.Apply(damage, used.Files[file]));
        });
        app.AllowError("is unreadable");
        var isRuin = Damages.Ruinous.Contains(damage);
        // The children's belongings must outlast a ruined file but may change with a senseless
        // value. Others are compared only if their own file was left alone.
        bool IsSpared((string File, string Value) belonging) =>
            belonging.File == "Children" ? isRuin : !files.Contains(belonging.File);
        // A child whose level was reset is shown that level's belongings.
        if (isRuin || !files.Contains("Children/ChildrenRepository.txt"))
            Assert.Equal(used.Belongings.Where(IsSpared), UsedFolder.BelongingsIn(app).Where(IsSpared));

        var candies = Family.Candies.Value;

        app.LookAround();

        Assert.Equal(2, ChildrenRepositoryFactory.GetInstance().GetChildren().Count);
        // Candies may not start below zero, and play must add at least one: from 7 to 8 or more.
        Assert.InRange(candies, 0, Family.Candies.Value - 1);
        if (isRuin)
            Assert.All(files.Where(IsReadInPlay), file =>
                Assert.Contains(app.Log, entry => entry.Message.Replace('\\', '/').Contains(file)));
    }

    private static bool IsReadInPlay(string file) =>
        file is not (Spare or "statistics.txt") && !file.StartsWith("OnBoarding", StringComparison.Ordinal);
}
