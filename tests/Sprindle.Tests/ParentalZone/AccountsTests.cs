/*
 * Works through the parental zone's settings as a parent would: listing accounts, choosing the
 * main one, editing a profile and trying to sign in. Each test makes its own player, adds a child
 * and any accounts, and only then calls Settings, so the screen is built from what is already
 * stored. Results are read from the screen and, for what must last, from AccountSaver and
 * AccountPrefs after a restart.
 */
using Sprindle.Foundation.Analytics;
using Sprindle.Toolkit.Scroll.Picker;
using Sprindle.Services.Accounts;

namespace Sprindle.Tests.ParentalZone;

public sealed class AccountsTests
{
    [Fact]
    public void An_added_account_is_listed_made_main_and_edited_and_all_of_it_survives_a_restart()
    {
        using var app = Player.BeforeAnyScene();
        app.AddChild();
        var ann = app.AddAccount("Ann");
        var ben = app.AddAccount("Ben");
        // Both dates are noted before any editing, because the expected values further down are
        // worked out from them.
        var (born, bensDate) = (ann.BirthDate.Value, ben.BirthDate);
        Settings(app);
        Assert.True(app.Has("Open accounts"));
        app.Click("Open accounts");
        app.Wait(0.8);

        Assert.Equal(2, app.FindAll<UserSettingsDisplayer>().Count);
        // Account 1 is not the main one at the start, so the click that follows makes a real
        // change: the label appears on its row and the offer on the other.
        Assert.False(app.Has("Account 1/Main"));
        app.Click("Account 1/Make main");
        app.Wait(0.3);
        Assert.True(app.Has("Account 1/Main") && app.Has("Account 2/Make main"));

        app.Click("Account 1");
        app.Wait(0.5);
        app.Click("Name field");
        // Selecting everything first makes the typed name replace "Ann" instead of being added to
        // it.
        app.Press(Key.SelectAll);
        app.Type("Anna");
        app.Click("Grade account level");
        app.Click("Change date");
        app.Wait(0.6);
        Assert.Equal(born.Year, app.Find("year").Get<UIScroll<int>>().Current);
        // Day 9 exists in every month, so going back a year cannot push the date into another. A
        // birth date in March 2015 is expected to read 03/09/2014.
        app.TurnWheel("day", 9);
        app.TurnWheel("year", born.Year - 1);
        app.Click("Save date");
        app.Wait(0.6);
        var chosen = new DateTime(born.Year - 1, born.Month, 9);
        Assert.Equal(FormattableString.Invariant($"{chosen:MM}/09/{chosen:yyyy}"), app.Find("Profile birth date").Get<Label>().Text);
        app.Click("Save account");
        app.Wait(0.5);
        Assert.Contains("Anna", app.Texts);

        // The popup starts from the account opened, and an untouched date stays as it was.
        app.Click("Account 2");
        app.Wait(0.5);
        app.Click("Change date");
        app.Wait(0.6);
        Assert.Equal(bensDate.Value.Day, app.Find("day").Get<UIScroll<int>>().Current);
        app.Click("Save date");
        app.Wait(0.6);
        app.Click("Save account");
        app.Wait(0.5);

        app.Restart();
        Assert.Equal(ann.Id, AccountPrefs.GetCurrentAccountId());
        var stored = AccountSaver.Current.GetAccountById(ann.Id)!;
        Assert.Equal(("Anna", ChildLevelType.Grade, chosen), (stored.Name, stored.ChildLevel, stored.BirthDate.Value));
        // Ben's date went through the popup and was saved with no wheel turned, so any rounding or
        // default in the popup would show up here.
        Assert.Equal(bensDate, AccountSaver.Current.GetAccountById(ben.Id)!.BirthDate);
        Assert.Equal(2, AccountSaver.Current.Accounts.Count);
    }

    [Theory]
    [InlineData(Localization.English)]
    [InlineData(Localization.Spanish)]
    public void The_accounts_buttons_and_level_chips_say_their_words_on_one_line_inside_their_row_and_card(string language)
    {
        using var app = Player.BeforeAnyScene();
        app.AddChild();
        app.AddAccount("Ann");
        app.AddAccount("Ben");
        // The language is set before the screen is opened, so that the labels are built and fitted
        // with the words under test.
        Localization.TrySetLanguage(language);
        Settings(app);
        app.Click("Open accounts");
        app.Wait(0.8);
        app.Click("Account 2/Make main");
        app.Wait(0.3);
        app.Click("Account 1/Name");
        app.Wait(0.5);

        var profile = app.Find("Account profile").WorldRect;
        // Pairs the level chips with the profile card and the row buttons with their own row, so
        // that each part is measured against what must hold it. Hidden ones are left out, since a
        // row shows either "Main" or "Make main".
        var parts = app.FindAll<Button>(button => button.Node.IsActiveInTree && button.Node.Name.EndsWith(" account level"))
            .Select(button => (Node: button.Node, Holder: profile))
            .Concat(from row in (string[])["Account 1", "Account 2"]
                    from part in (string[])["Main", "Make main"]
                    let node = app.Find(row).FindNode(part)!
                    where node.IsActiveInTree
                    select (Node: node, Holder: app.Find(row).WorldRect))
            .ToList();
        // Two rows with one visible button each leave five level chips. The count also guards the
        // check below, which would pass on an empty list.
        Assert.Equal(7, parts.Count);
        // A label is crowded if its font had to shrink or its text is taller than 1.5 font sizes:
        // at size 20 one line stays under 30, while two lines take about 40. Leaving its holder or
        // touching another part counts as well.
        var crowded = from part in parts
                      let label = part.Node.FindBelow<Label>()!
                      where label.FittedFontSize < label.FontSize || label.TextSize.Y > 1.5f * label.FontSize
                            || !part.Holder.Contains(part.Node.WorldRect)
                            || parts.Any(other => other.Node != part.Node && other.Node.WorldRect.Overlaps(part.Node.WorldRect))
                      select label.Text;

        Assert.Empty(crowded);
    }

    [Fact]
    public void Without_accounts_the_settings_show_no_row_and_an_unreadable_file_is_set_aside()
    {
        using var app = Player.BeforeAnyScene();
        app.AddChild();
        // Written before the settings open, so the damaged text is there when the accounts are
        // first read. It then counts as having no accounts: no row is shown and a lookup gives
        // null.
        File.WriteAllText(Path.Combine(app.DataFolder, AccountSaver.FileName), "{ not a list");
        Settings(app);

        Assert.False(app.Has("Open accounts"));
        Assert.True(File.Exists(Path.Combine(app.DataFolder, AccountSaver.FileName + ".unreadable")));
        Assert.Contains(app.Log, entry => entry.Message.Contains(AccountSaver.FileName, StringComparison.Ordinal));
        Assert.Null(AccountSaver.Current.GetAccountById("any"));
    }

    [Fact]
    public void Sign_in_says_it_is_not_available_here_reports_a_failure_and_stores_nothing()
    {
        using var app = Player.BeforeAnyScene();
        app.AddChild();
        app.AddAccount("Ann");
        var events = new List<string>();
        // Listening starts before the click, so the list catches the click event as well as the
        // failure that follows it.
        app.Run.Get<EventLog>().Logged += events.Add;
        Settings(app);

        app.Click("Sign in");
        app.Wait(0.5);

        Assert.True(app.Has("Sign-in said"));
        // Every row, and what sign-in says, lies below the title and clear of the others.
        var title = app.Find("zone/settings/title").WorldRect;
        // A label inside a button is replaced by that button, and repeats are dropped. Otherwise a
        // button's own text would count as overlapping it, and a button with two labels would be
        // listed twice.
        var shown = app.FindAll<Label>(label => label.Node.IsActiveInTree && label.Node.FindAbove<ColumnLayout>() is not null)
            .Select(label => label.Node.FindAbove<Button>()?.Node ?? label.Node).Distinct().ToList();
        Assert.Contains(app.Find("Sign-in said"), shown);
        Assert.DoesNotContain(shown, part => part.WorldRect.Overlaps(title)
            || shown.Any(other => other != part && other.WorldRect.Overlaps(part.WorldRect)));
        Assert.Equal(["Continue-with-Google.clicked", "Continue-with-Google.false"], events.Where(e => e.StartsWith("Continue", StringComparison.Ordinal)));
        Assert.False(Sprindle.Services.SignIn.SignInOptions.IsSignInInfoExist());
    }

    /// <summary>
    /// The waits let the scene and then the panel come in, so callers can click on a row as soon as
    /// this returns.
    /// </summary>
    private static void Settings(Player app)
    {
        app.Open(SceneType.ParentalZone);
        app.Wait(1);
        app.Click("Settings");
        app.Wait(0.8);
    }
}
