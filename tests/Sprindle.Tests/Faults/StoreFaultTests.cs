/*
 * Makes writes fail, deletes the data folder or puts links in place of logs while the app runs,
 * then checks both the disk and what the app still knows. RoundsIn reads the children's shares
 * straight from a record's file, and BelongingsOf asks the app for them child by child. Flush
 * comes before a look at the disk or a deletion, so that no write is still under way.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using Sprindle.Foundation.Analytics;
using Sprindle.Tests.Children;

namespace Sprindle.Tests.Faults;

/// <summary>What the disk or the user's other programs may do to the data folder while the app keeps its records.</summary>
public class StoreFaultTests
{
    [Fact]
    public void On_a_disk_that_fails_one_write_in_three_every_record_stays_its_old_or_new_self_and_failures_are_reported()
    {
        using var app = Family.Start();
        // Named "0" with no candies, so that after round n both name and balance should read n,
        // and one number tells how old a share is.
        ChildData[] children = [app.AddChild(name: "0"), app.AddChild(name: "0")];
        app.ExpectError("could not be saved");
        // Seeded, so the draws follow the same sequence in each run.
        var chance = new Random(3);
        FileStore.Current.Fails = _ => chance.Next(3) == 0;
        string[] records = ["Children/ChildrenRepository.txt", "Children/ChildrenRepository spare.txt", "Currency/Balance.txt",
            "Currency/Balance spare.txt"];
        var onDisk = records.ToDictionary(record => record, _ => (int[])[0, 0]);
        var failures = 0;

        for (var round = 1; round <= 1000; round++)
        {
            List<Task<bool>> writes = [];
            foreach (var child in children)
            {
                app.SwitchTo(child);
                child.Name = $"{round}";
                ChildrenRepositoryFactory.GetInstance().Update(child);
                Family.Candies.TopUp(1);
            }

            // Only this write's outcome is counted. One in three of 1000 rounds is about 333, well
            // inside the range asserted after the loop.
            writes.Add(FileStore.Current.Write(Path.Combine(app.DataFolder, "probe.txt"), $"{round}"));
            FileStore.Current.Flush();
            failures += writes.Count(write => !write.Result);
            foreach (var record in records)
            {
                // Each child's share is one that was saved: never older than what the disk held, never newer than the round.
                // The two children are saved apart, so a file may hold one's new share beside the other's old one.
                var held = RoundsIn(Path.Combine(app.DataFolder, record));
                // With 7 and 6 on the disk, round 9 may leave 9 and 6, but 6 and 6 would be a step
                // back.
                Assert.All(held.Zip(onDisk[record]), child => Assert.InRange(child.First, child.Second, round));
                onDisk[record] = held;
            }
        }

        Assert.InRange(failures, 250, 420);
        // Lifted before closing, so that whatever failed in the last round can still be saved.
        FileStore.Current.Fails = null;
        app.Reopen();
        Assert.Equal(["1000", "1000"], ChildrenRepositoryFactory.GetInstance().GetChildren().Select(child => child.Name));
        Assert.All(children, child =>
        {
            app.SwitchTo(child);
            Assert.Equal(1000, Family.Candies.Value);
        });
    }

    [Fact]
    public void A_data_folder_removed_while_the_app_runs_is_written_back_whole_at_the_next_save()
    {
        using var app = Family.Start();
        var (ann, bo) = (app.AddChild(name: "Ann"), app.AddChild(name: "Bo"));
        Family.PlayALittle();
        app.SwitchTo(ann);
        Family.PlayALittle();
        // This leaves Bo as the current child, so the candies read and topped up below are his.
        var belongings = BelongingsOf(app, ann, bo);
        var (candies, more) = ($"Bo Currency/Balance.txt {Family.Candies.Value}", $"Bo Currency/Balance.txt {Family.Candies.Value + 5}");
        FileStore.Current.Flush();

        Directory.Delete(app.DataFolder, recursive: true);
        // A single change to one record; the comparison below requires that the others come back
        // as well.
        Family.Candies.TopUp(5);
        app.Reopen();

        Assert.Contains(app.Log, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("was removed"));
        Assert.Equal(["Ann", "Bo"], ChildrenRepositoryFactory.GetInstance().GetChildren().Select(child => child.Name));
        Assert.Equal(
            belongings.Select(line => line == candies ? more : line),
            BelongingsOf(app, ann, bo));
    }

    [Theory]
    [InlineData("sprindle.log")]
    [InlineData("Analytics/events.log")]
    [InlineData("Analytics")]
    public void A_log_is_never_written_through_a_link_which_is_set_aside_instead(string replaced)
    {
        using var app = Player.Bare();
        var outside = Directory.CreateTempSubdirectory("sprindle-outside-").FullName;
        var theirs = Path.Combine(outside, "theirs.log");
        File.WriteAllText(theirs, "theirs\n");
        var link = Path.Combine(app.DataFolder, replaced);
        Directory.CreateDirectory(Path.GetDirectoryName(link)!);
        // With the folder itself linked, the log's name stays ordinary but leads outside, so
        // checking just the file would not be enough.
        if (replaced == "Analytics")
            Directory.CreateSymbolicLink(link, outside);
        else
            File.CreateSymbolicLink(link, theirs);

        var events = app.Run.Get<EventLog>();
        events.LogEvent("seen");
        events.Flush();
        new Sprindle.Desktop.LogFile(app.DataFolder).Write(new(LogLevel.Info, "Started."));

        // Nothing was added outside, and the next assertion shows that nothing was appended there.
        Assert.Equal(["theirs.log"], Directory.GetFileSystemEntries(outside).Select(Path.GetFileName));
        Assert.Equal("theirs\n", File.ReadAllText(theirs));
        Assert.Contains("seen", File.ReadAllText(Path.Combine(app.DataFolder, "Analytics", "events.log")));
        Assert.Contains("Started.", File.ReadAllText(Path.Combine(app.DataFolder, "sprindle.log")));
        var aside = Assert.Single(Directory.GetFileSystemEntries(Path.GetDirectoryName(link)!, Path.GetFileName(link) + ".unreadable-*"));
        // A link target shows that the link itself was moved aside, not a copy of what it points
        // at.
        Assert.NotNull(new FileInfo(aside).LinkTarget);
    }

    /// <summary>
    /// A missing file counts as round 0 for both children. The children's record is an array with
    /// the round in each name; the balances are an object with one entry per child under Data.
    /// </summary>
    private static int[] RoundsIn(string path) => !File.Exists(path) ? [0, 0] : JToken.Parse(File.ReadAllText(path)) switch
    {
        JArray children => [.. children.Select(child => int.Parse((string)child["Name"]!, CultureInfo.InvariantCulture))],
        var balances => [.. balances["Data"]!.Children<JProperty>().Select(balance => (int)balance.Value["Value"]!)],
    };

    private static List<string> BelongingsOf(Player app, params ChildData[] children)
    {
        List<string> all = [];
        foreach (var child in children)
        {
            app.SwitchTo(child);
            all.AddRange(Family.Belongings().Select(belonging => $"{child.Name} {belonging.Key} {belonging.Value}"));
        }

        return all;
    }
}
