/*
 * Damages saved records while the app is closed and checks what the next run reads, sets aside and
 * tells the parent. The tests fill the records through Family, flush the store so that the disk is
 * up to date, and change files in the callback of Reopen or Restart. Comparisons use lists of
 * belongings per child, or names and birth dates.
 */
using Newtonsoft.Json.Linq;
using Sprindle.Foundation.Persistence.Losses;
using Sprindle.Tests.Children;

namespace Sprindle.Tests.Faults;

/// <summary>Records of every child: whatever befalls one file, the spare copy keeps every child's share.</summary>
public class RecordCheckTests
{
    private const string Children = "Children/ChildrenRepository.txt", Candies = "Currency/Balance.txt";

    /// <summary>
    /// The files stay sound JSON, so parsing alone does not reveal the damage. "99-99-9999" is no
    /// date at all, while the years 1899 and 1 are real dates that must be refused as well.
    /// </summary>
    [Theory]
    [InlineData(Children, "ID", "no id")]
    [InlineData(Children, "ChildLevel", 99)]
    [InlineData(Children, "Character", -7)]
    [InlineData(Children, "BirthDate", "99-99-9999")]
    [InlineData(Children, "BirthDate", "31-12-1899")]
    [InlineData(Children, "BirthDate", "01-01-0001")]
    [InlineData(Candies, "Value", long.MaxValue)]
    [InlineData(Candies, "Value", long.MinValue)]
    [InlineData("Learning Path/ChildrenLearningPathProgress.txt", "Location", 77)]
    [InlineData("Learning Path/ChildrenLearningPathProgress.txt", "LevelIndex", -1)]
    public void A_senseless_value_is_set_aside_and_every_child_is_read_from_the_spare(string file, string member, object value)
    {
        using var app = Family.Start();
        var (ann, bo) = (app.AddChild(name: "Ann"), app.AddChild(name: "Bo"));
        Family.PlayALittle();
        // Taken before the flush, so that anything saved by switching children is also in the text
        // read below, which the restored file must equal at the end.
        var kept = BelongingsOfBoth(app, ann, bo);
        FileStore.Current.Flush();
        var whole = File.ReadAllText(Path.Combine(app.DataFolder, file));

        var damaged = Damaged(whole, member, value);
        app.AllowError("is unreadable");
        // Written between the runs, so the closing app cannot save over the damage.
        app.Reopen(meanwhile: () => File.WriteAllText(Path.Combine(app.DataFolder, file), damaged));

        Assert.Equal(["Ann", "Bo"], ChildrenRepositoryFactory.GetInstance().GetChildren().Select(child => child.Name));
        Assert.Equal(kept, BelongingsOfBoth(app, ann, bo));
        Assert.Contains(app.Log, entry => entry.Message.Contains("restored from its spare copy"));
        FileStore.Current.Flush();
        // The damaged text is kept unchanged in exactly one file set aside, and the record itself
        // is written anew from the spare.
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(app.DataFolder, "*.unreadable-*", SearchOption.AllDirectories))));
        Assert.Equal(whole, File.ReadAllText(Path.Combine(app.DataFolder, file)));
    }

    /// <summary>A clock set decades on, or years back to before a child was born, says nothing of the record's damage.</summary>
    [Theory]
    [InlineData(30 * 365)]
    [InlineData(-5 * 365)]
    public void Children_written_now_are_all_kept_under_a_clock_moved_far_on_or_back(int days)
    {
        // With the clock five years back, the toddler's birth date lies in the future, and 30
        // years on both children are adults. Neither may make the record count as damaged.
        using var app = Family.Start();
        app.AddChild(ChildLevelType.Toddler, name: "Ann");
        app.AddChild(ChildLevelType.Grade, name: "Bo");
        var written = ChildrenRepositoryFactory.GetInstance().GetChildren().Select(child => (child.Name, child.BirthDate)).ToList();

        app.Restart(after: TimeSpan.FromDays(days));

        Assert.Equal(written, ChildrenRepositoryFactory.GetInstance().GetChildren().Select(child => (child.Name, child.BirthDate)));
        FileStore.Current.Flush();
        Assert.Empty(Directory.GetFiles(app.DataFolder, "*.unreadable-*", SearchOption.AllDirectories));
        // No loss may be waiting to be shown to the parent either.
        Assert.Empty(Run.Current.Get<RecordLosses>().Unseen);
    }

    [Fact]
    public void A_record_lost_with_its_spare_is_told_to_a_parent_once_and_logged()
    {
        using var app = Family.Start();
        app.AddChild(name: "Ann");
        // Gives the balance something to lose, so that the 0 below comes from the loss.
        Family.Candies.TopUp(40);
        app.ExpectError("both lost");
        app.AllowError("is unreadable");
        app.Restart(meanwhile: () =>
        {
            // Cut-off JSON goes into each file of the folder, the spare included, which leaves
            // nothing to restore from.
            foreach (var file in Directory.GetFiles(Path.Combine(app.DataFolder, "Currency")))
                File.WriteAllText(file, "{\"Data\": {");
        });
        app.StartApp();

        Assert.Equal(0, Family.Candies.Value);
        app.WaitForScene(SceneType.MainMenu);
        app.Wait(1);
        Assert.Matches("could not be read.*: the candies\\.", app.Find<LostRecordsNotice>().Node.FindNode("records/lost/text")!.Get<Label>().Text);
        Assert.True(app.CanReach("records/lost/ok"));
        app.Click("records/lost/ok");
        app.Wait(1);
        Assert.False(app.CanReach("records/lost/ok"));

        // Opening the menu anew would show the notice again if its dismissal were not remembered.
        app.Open(SceneType.MainMenu);
        app.Wait(1);
        Assert.False(app.CanReach("records/lost/ok"));
    }

    /// <summary>
    /// Each line begins with the child's name, so a share that went to the wrong child shows up.
    /// The second child is left as the current one.
    /// </summary>
    private static List<string> BelongingsOfBoth(Player app, ChildData ann, ChildData bo)
    {
        List<string> all = [];
        foreach (var child in new[] { ann, bo })
        {
            app.SwitchTo(child);
            all.AddRange(Family.Belongings().Select(belonging => $"{child.Name} {belonging.Key} {belonging.Value}"));
        }

        return all;
    }

    /// <summary>The file with the first child's value of the member changed.</summary>
    private static string Damaged(string whole, string member, object value)
    {
        var root = (JContainer)JToken.Parse(whole);
        var found = root.Descendants().OfType<JProperty>().First(property => property.Name == member);
        // An ID is an object with a type and an inner ID. The type is kept so that just the id
        // within is senseless.
        found.Value = member == "ID" ? new JObject { ["$type"] = found.Value["$type"], ["ID"] = JToken.FromObject(value) } : JToken.FromObject(value);
        return root.ToString();
    }
}
