/*
 * Drives the parents' zone as a parent would, by clicking, typing and turning wheels, then
 * compares the screen with what the children repository holds. Each test starts its own Player,
 * adds its first child before opening a scene, and lets app time pass between clicks so that the
 * next control has time to appear. Stored gives the repository's side of each check and Row the
 * screen's side. One test also restarts the app, so that its last checks rest on saved data alone.
 */
using Sprindle.ParentalZone.OnBoarding;
using Sprindle.ParentalZone.Zone.Children;
using Sprindle.ParentalZone.Zone.Profile;

namespace Sprindle.Tests.ParentalZone;

public sealed class ParentsZoneTests
{
    /// <summary>
    /// Asks the factory again at each use, so a check made after an edit or a restart never reads a
    /// list kept from before it.
    /// </summary>
    private static IReadOnlyList<ChildData> Stored => ChildrenRepositoryFactory.GetInstance().GetChildren();

    [Fact]
    public void A_parent_adds_a_child_switches_to_it_and_changes_it_and_all_of_it_holds_after_a_restart()
    {
        using var app = Player.BeforeAnyScene();
        var mia = app.AddChild(ChildLevelType.PreK2, CharacterType.Rabbit);
        app.Open(SceneType.MainMenu);
        app.Wait(1);
        app.EnterParentsZone();

        app.Click("Add child");
        app.Wait(0.8);
        app.Type("Leo");
        app.Wait(0.3);
        app.Click("Continue");
        app.Wait(0.8);
        app.TurnWheel("year", OnBoardingOptions.MinChildYearAge - 2);
        app.Click("Continue");
        app.Wait(0.8);
        app.Click("Tiger portrait");
        app.Wait(0.5);
        app.Click("Continue");
        app.Wait(0.8);
        app.Click("Space");
        app.Wait(0.5);
        app.Click("Continue");
        // Waits on the card's scale instead of a fixed time: above 0.9 it has all but grown to
        // full size. The row count is awaited separately, because the new row is a second sign of
        // the finished addition.
        app.WaitUntil(() => app.Find("Saved card").Scale.X > 0.9f);
        app.WaitUntil(() => app.FindAll<ShowChildViewItem>().Count == 2);
        app.Wait(0.5);

        Assert.Equal(["Mia", "Leo"], Stored.Select(child => child.Name));
        // Adding a child does not make it the current one: Mia still is, and only the Switch click
        // below changes that.
        Assert.Equal(mia.ID, ChildInfoExtension.GetCurrentID());
        Assert.False(app.Has("Add child"));

        app.Click(Row(app, "Leo").FindNode("Switch")!);
        app.Wait(0.5);
        var leo = Stored[1];
        // Worked out before any edit, so the expected level stays right even if the repository
        // changes this same object later.
        var nextLevel = leo.ChildLevel + 1;
        Assert.Equal(leo.ID, ChildInfoExtension.GetCurrentID());
        // Switch is offered on the rows of children who are not playing, so after the switch it
        // moves from Leo's row to Mia's.
        Assert.True(Row(app, "Mia").FindNode("Switch")!.IsActive);
        Assert.False(Row(app, "Leo").FindNode("Switch")!.IsActive);

        app.Click(Row(app, "Leo"));
        app.Wait(0.8);
        app.Click("Change name");
        app.Wait(0.6);
        // Selects the old name first, so that typing replaces it.
        app.Press(Key.SelectAll);
        app.Type("Leon");
        app.Click("Save name");
        app.Wait(0.6);
        app.Click("Change date");
        app.Wait(0.6);
        app.TurnWheel("day", 9);
        app.TurnWheel("month", 3);
        app.Click("Save date");
        app.Wait(0.6);
        // The screen puts the month first, so day 9 of month 3 reads 03/09. The check after the
        // restart formats the stored date day first, hence 09-03 there.
        Assert.Contains(FormattableString.Invariant($"03/09/{leo.BirthDate.Year}"), app.Texts);
        app.Click("Fox choice");
        app.Wait(0.5);
        Assert.Contains("Leon", app.Texts);
        // Switch level is missing while the page of the child's own level shows. It comes with
        // Next level and goes again once that level has been taken.
        Assert.False(app.Has("Switch level"));
        app.Click("Next level");
        app.Wait(0.8);
        app.Click("Switch level");
        app.Wait(0.8);
        Assert.False(app.Has<ProfileLevelSwitcher>());

        app.Restart();
        app.Open(SceneType.MainMenu);
        app.Wait(1);
        var stored = Stored[1];
        Assert.Equal(("Leon", "09-03", CharacterType.Fox, nextLevel),
            (stored.Name, stored.BirthDate.ToString("dd-MM"), stored.Character, stored.ChildLevel));
        Assert.Equal(stored.ID, ChildInfoExtension.GetCurrentID());
        // An image without a sprite gives null, which the comparison with true counts as no match.
        Assert.Contains(app.Find("Hero").FindAllBelow<Image>(), image => image.Sprite?.Id.StartsWith("cast/fox") == true);
        Assert.Equal(("Mia", CharacterType.Rabbit), (Stored[0].Name, Stored[0].Character));
    }

    [Fact]
    public void An_untouched_editor_writes_nothing_even_after_another_child_was_edited()
    {
        using var app = Player.BeforeAnyScene();
        app.AddChild(ChildLevelType.PreK2);
        var leo = app.AddChild(ChildLevelType.Grade, name: "Leo");
        app.Open(SceneType.ParentalZone);
        app.Wait(1);

        // Mia is edited first so that a date or name left behind in the editor would be written to
        // Leo by the untouched saves below.
        app.Click(Row(app, "Mia"));
        app.Wait(0.8);
        app.Click("Change date");
        app.Wait(0.6);
        app.TurnWheel("day", 2);
        app.Click("Save date");
        app.Wait(0.6);
        app.Click("Back");
        app.Wait(0.6);

        app.Click(Row(app, "Leo"));
        app.Wait(0.8);
        Assert.False(app.Has("Switch level"));
        app.Click("Change date");
        app.Wait(0.6);
        // Saved without turning a wheel, so Leo's date must come out exactly as AddChild returned
        // it.
        app.Click("Save date");
        app.Click("Change name");
        app.Wait(0.6);
        app.Click("Save name");
        app.Wait(0.6);

        var (first, second) = (Stored[0], Stored[1]);
        Assert.Equal(2, first.BirthDate.Day);
        Assert.Equal((leo.BirthDate, "Leo", ChildLevelType.Grade), (second.BirthDate, second.Name, second.ChildLevel));
    }

    [Fact]
    public void The_add_control_shows_only_beside_exactly_one_child_and_a_switch_to_the_current_child_tells_nobody()
    {
        using var app = Player.BeforeAnyScene();
        var mia = app.AddChild();
        app.Open(SceneType.ParentalZone);
        app.Wait(1);
        Assert.True(app.Has("Add child"));
        Assert.Equal(["Playing now"], app.FindAll<ShowChildViewItem>().Select(row => row.Node.FindNode("Status")!.Get<Label>().Text));

        var heard = 0;
        var switcher = new CurrentChildSwitcherPresenter();
        // Counts announcements. Switching to Mia, who is already current, must leave the count at
        // 0.
        switcher.OnSwitched += _ => heard++;
        switcher.Switch(mia.ID);
        Assert.Equal(0, heard);

        // Goes from one child to three; the case of two, where the control is hidden as well, is
        // checked in the first test.
        app.AddChild(name: "Leo");
        app.AddChild(name: "Zoe");
        app.Open(SceneType.ParentalZone);
        app.Wait(1);
        Assert.Equal(3, app.FindAll<ShowChildViewItem>().Count);
        Assert.False(app.Has("Add child"));
    }

    /// <summary>
    /// Searches by the name shown in the row, so a renamed child has to be looked up under the new
    /// name.
    /// </summary>
    private static Node Row(Player app, string name) =>
        app.Find<ShowChildViewItem>(row => row.Node.FindNode("Name")!.Get<Label>().Text == name).Node;
}
