/*
 * Checks the list of children, the record of which child is current, and the rules that tie them
 * together. The list and the current marks live in two separate files linked by child id, so
 * several tests restart the app or rewrite one file and see how the two are brought back into
 * agreement. Id and Child build records that differ only in id and name, which lets the expected
 * JSON be written out in full.
 */
using System.Globalization;
using Sprindle.Children.Levels;
using Sprindle.Foundation.Utils.Dates;

namespace Sprindle.Tests.Children;

public class ChildrenTests
{
    /// <summary>
    /// Part of the stored format: each id in both files carries this type name, so changing it
    /// would break the comparison with the files.
    /// </summary>
    private const string Tag = "'$type':'Sprindle.ChildLevelSystem.Info.ID.ChildID, Sprindle'";

    private static IChildrenRepository List => ChildrenRepositoryFactory.GetInstance();

    private static ICurrentChildID Current => CurrentChildIDFactory.GetInstance();

    [Fact]
    public void The_list_and_the_current_child_are_stored_the_same_in_any_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        using var app = Player.Bare();
        try
        {
            // Thai culture counts years in the Buddhist era, where 2022 is 2565, so a date written
            // with the current culture would show up in the expected text.
            CultureInfo.CurrentCulture = new("th-TH");
            List.Add(Child("a", "Ann"));
            List.Add(Child("a", "Ann again"));
            List.Add(Child("b", "Bo"));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        // The answer is true only when the current child changes. Ann, added first, is already
        // current, so "a" gives false; "b" gives true and then false; the stranger is refused and
        // leaves Bo current.
        string[] asked = ["a", "b", "b", "stranger", "a", "b"];
        Assert.Equal([false, true, false, false, true, true], asked.Select(id => Current.SetAsCurrent(new ChildID(Id(id)))).ToList());
        app.Restart();

        Assert.Equal("Bo", ChildInfoFactory.GetInstance().CurrentChildName);
        Assert.Equal(
            $"[{{'BirthDate':'09-03-2022','ID':{{{Tag},'ID':'{Id("a")}'}},'Name':'Ann','ChildLevel':3,'Character':1}},"
            + $"{{'BirthDate':'09-03-2022','ID':{{{Tag},'ID':'{Id("b")}'}},'Name':'Bo','ChildLevel':3,'Character':1}}]",
            app.Stored("Children/ChildrenRepository.txt"));
        Assert.Equal(
            $"[{{'ID':{{{Tag},'ID':'{Id("a")}'}},'IsCurrent':false}},{{'ID':{{{Tag},'ID':'{Id("b")}'}},'IsCurrent':true}}]",
            app.Stored("Children/Child ID Repository.txt"));
    }

    [Fact]
    public void Updating_with_another_record_replaces_the_child_and_moves_it_last()
    {
        using var app = Player.Bare();
        List.Add(Child("a", "Ann"));
        List.Add(Child("b", "Bo"));
        Assert.Equal("Ann", ChildInfoFactory.GetInstance().CurrentChildName);

        // Update finds the child by id, not by object. The new record goes to the end, yet Anna
        // stays current because the current mark is kept by id. An unknown id throws instead of
        // being added.
        List.Update(Child("a", "Anna"));

        Assert.Equal(["Bo", "Anna"], List.GetChildren().Select(child => child.Name));
        Assert.Equal("Anna", ChildInfoFactory.GetInstance().CurrentChildName);
        Assert.Throws<InvalidOperationException>(() => List.Update(Child("c", "Stranger")));
    }

    [Theory]
    [InlineData("a:false b:false")]
    [InlineData("b:true a:true")]
    [InlineData("stranger:true b:false")]
    public void Without_exactly_one_known_current_child_the_first_plays(string entries)
    {
        using var app = Player.Bare();
        List.Add(Child("a", "Ann"));
        List.Add(Child("b", "Bo"));
        // Each word becomes one stored entry: "b:true" marks Bo as current. The rows cover no
        // mark, two marks, and a mark on an id that is not in the list.
        var json = entries.Split(' ').Select(entry => entry.Split(':'))
            .Select(entry => $"{{'ID':{{{Tag},'ID':'{Id(entry[0])}'}},'IsCurrent':{entry[1]}}}");
        app.Restart(meanwhile: () =>
            File.WriteAllText(Path.Combine(app.DataFolder, "Children/Child ID Repository.txt"), $"[{string.Join(',', json)}]"));

        Assert.Equal(Id("a"), ChildInfoExtension.GetCurrentID().ID);
        // Choosing Ann is not enough; the file must be corrected as well, so that exactly one
        // entry in it says true.
        Assert.Single(app.Stored("Children/Child ID Repository.txt").Split(','), member => member.Contains("true"));
    }

    [Fact]
    public void A_changed_property_is_saved_before_it_is_announced_and_an_unchanged_one_is_neither()
    {
        using var app = Player.Bare();
        var child = new ChildDataProperty(app.AddChild(name: "Mia"), List);
        var heard = new List<string>();
        // The listener reads the file at the moment of the announcement, so finding "Mila" there
        // proves that saving came first. Setting "Mia" again must not call it, or there would be
        // two entries.
        child.Name.OnPropertyChanged += _ => heard.Add(app.Stored("Children/ChildrenRepository.txt"));

        child.Name.Value = "Mia";
        child.Name.Value = "Mila";
        child.Character.Value = CharacterType.Tiger;
        // A leap day has to survive being written and read back.
        child.BirthDate.Value = BirthDate.Parse("29-02-2024").Value;
        app.Restart();

        Assert.Contains("Mila", Assert.Single(heard));
        Assert.Equal(
            (CharacterType.Tiger, new DateTime(2024, 2, 29)), (List.GetChildren()[0].Character, List.GetChildren()[0].BirthDate));
    }

    /// <summary>
    /// The position in the expected list is the age: 0 to 2 give level 1, 3 gives 2, 4 gives 3, 5
    /// gives 4, and from 6 it stays at 5.
    /// </summary>
    [Fact]
    public void Every_age_has_a_level() => Assert.Equal([1, 1, 1, 2, 3, 4, 5, 5, 5], Enumerable.Range(0, 9).Select(age =>
    {
        using var app = Player.Bare();
        return (int)ChildLevelAgeFactory.GetInstance().GetChildLevel(age);
    }));

    /// <summary>A child's id from a short name; one that is no hexadecimal number stays no id.</summary>
    private static string Id(string name) => name.All(Uri.IsHexDigit) ? new Guid(name.PadLeft(32, '0')).ToString() : name;

    /// <summary>
    /// The fixed details appear in the expected JSON as '09-03-2022', level 3 and character 1, so a
    /// change here must be made there too.
    /// </summary>
    private static ChildData Child(string id, string name) =>
        new(new ChildID(Id(id)), name, new DateTime(2022, 3, 9), ChildLevelType.PreK2, CharacterType.Rabbit);
}
