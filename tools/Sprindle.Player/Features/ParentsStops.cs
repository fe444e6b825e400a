/*
 * Walks a player app through the parents' zone: extension methods for getting past the gate, two
 * play commands that call them, and two tour stops that take pictures. EnterParentsZone clicks the
 * menu's button and hands over to PassGate, which gets its keys from ReadGate, so the gate must
 * already be open when either of those two is called directly. Both tours start a new app for each
 * language and set up the child and other data before a scene is opened.
 */
using Sprindle.ParentalZone.Zone.Blog;
using Sprindle.ParentalZone.Zone.Gate;
using Sprindle.Playing.Play;
using Sprindle.Playing.Servers;
using Sprindle.Services.Statistics;

namespace Sprindle.Playing.Features;

/// <summary>The way a grown-up goes into the parents' zone: through the gate, reading its words.</summary>
public static class ParentsStops
{
    /// <summary>The numbers that the open gate asks for, read from its words as a grown-up reads them.</summary>
    public static int[] ReadGate(this Player app)
    {
        var words = app.Find<ParentalGateCreator>().Node.FindNode("Words")!.FindBelow<Label>()!.Text;
        // The texts come from the language that is set now, so they match the label only if the
        // gate was written in that same language. Two numbers with the same text would make
        // ToDictionary throw.
        var names = Enumerable.Range(1, 9).ToDictionary(number => Localization.Text($"gate/number/{number}"));
        // Order and repeats are kept: the texts of 4, 1 and 4 give [4, 1, 4]. A word that is not
        // one of the nine texts throws, as does any separator other than a comma and a space.
        return [.. words.Split(", ").Select(word => names[word])];
    }

    /// <summary>From the menu, by the entrance and the gate.</summary>
    public static void EnterParentsZone(this Player app)
    {
        app.Click("Parents");
        // PassGate reads the label at once and does not wait for it, so the gate has to be up by
        // the end of this half second.
        app.Wait(0.5);
        app.PassGate();
    }

    /// <summary>Taps what the open gate asks for, and waits for the zone.</summary>
    public static void PassGate(this Player app)
    {
        // The gate is read once, before the first tap, so the keys to press stay the same whatever
        // the label does meanwhile.
        foreach (var number in app.ReadGate())
        {
            app.Click($"Key {number}");
            app.Wait(0.2);
        }

        // No button confirms the numbers: after the last key only the change of scene is awaited.
        app.WaitForScene(SceneType.ParentalZone);
        app.Wait(0.8);
    }

    [PlayCommand("parents")]
    private static void Parents(Player app) => app.EnterParentsZone();

    /// <summary>
    /// Gives the numbers without tapping them, for example "4 1 4".
    /// </summary>
    [PlayCommand("gate")]
    private static string Gate(Player app) => string.Join(' ', app.ReadGate());

    [TourStop("parents")]
    private static void Zone(Tour tour)
    {
        foreach (var language in Localization.Languages)
        {
            using var app = Player.BeforeAnyScene();
            Localization.TrySetLanguage(language);
            app.AddChild(character: CharacterType.Rabbit);
            app.AddAccount("Ann");
            app.AddAccount("Ben", ChildLevelType.Grade);
            // The slice drops the enum's first value, and each other skill is entered four times
            // its own value: value 1 gives 4 entries, value 2 gives 8, so the skills end up with
            // different totals.
            GameSkillSaver.UpdateStatistic([.. Enum.GetValues<StatisticSkillType>()[1..]
                .SelectMany(skill => Enumerable.Repeat(skill, 4 * (int)skill))]);
            app.Open(SceneType.MainMenu);
            app.Wait(1);
            app.Click("Parents");
            app.Wait(0.6);
            tour.Shot(app, $"{language} gate");
            // The words stay pressed while the second picture is taken, and are let go before
            // PassGate reads them.
            app.Down("Words");
            app.Wait(0.4);
            tour.Shot(app, $"{language} gate held");
            app.Up();
            app.Wait(0.3);
            app.PassGate();
            // Waits after each click, not once for all of them: three clicks at 0.8 take 2.4
            // seconds. With no clicks it shoots at once.
            void Shoot(string moment, double seconds, params string[] clicks)
            {
                foreach (var click in clicks)
                {
                    app.Click(click);
                    app.Wait(seconds);
                }

                tour.Shot(app, $"{language} {moment}");
            }

            // The calls from here on are one continuous walk. Each starts on the screen that the
            // one before left open, hence the clicks on Done, Back and Close, so a step cannot be
            // moved or removed alone.
            Shoot("children", 0);
            Shoot("rewards", 1, "Rewards tab");
            Shoot("worksheets", 1, "Worksheets tab");
            Shoot("worksheet saved", 1.5, "Sheet");
            Shoot("profile", 0.8, "Done", "Children tab", "Child row");
            Shoot("name", 0.6, "Change name");
            Shoot("date", 0.6, "Close name", "Change date");
            Shoot("settings", 0.6, "Close date", "Back", "Settings");
            Shoot("signed out", 0.6, "Sign in");
            Shoot("languages", 0.6, "Language");
            Shoot("accounts", 0.8, "Close languages", "Open accounts", "Account 2/Make main", "Account 1/Name");
            Shoot("account date", 0.8, "Change date");
        }
    }

    [TourStop("parents-blog")]
    private static void Blog(Tour tour)
    {
        // One backend serves all the turns of both loops, and outlives each app that is given its
        // address.
        using var backend = new BlogBackend();
        foreach (var language in Localization.Languages)
        {
            foreach (var served in new[] { false, true })
            {
                using var app = Player.BeforeAnyScene(settings: served ? new() { ["backend-url"] = backend.Url } : null);
                Localization.TrySetLanguage(language);
                app.AddChild(character: CharacterType.Fox);
                if (served)
                {
                    // As if the blog had been looked at when it had three posts fewer: the badge counts those three.
                    BlogPrefs.SetCheckedStatus(true);
                    // With 10 posts this stores 7. It has to be stored before the zone opens.
                    BlogPrefs.SetLastBlogId(backend.PostIds.Count - 3);
                }

                app.Open(SceneType.ParentalZone);
                if (served)
                    app.WaitInRealTime(() => app.Has("New posts"));
                // The backend answers in real time, so real time is let pass first, and then the
                // app's own time for what it shows.
                app.WaitInRealTime(seconds: 0.5);
                app.Wait(0.5);
                tour.Shot(app, $"{language} {(served ? "badge" : "no badge")}");
                app.Click("Blog");
                app.WaitInRealTime(seconds: 1);
                app.Wait(1);
                tour.Shot(app, $"{language} {(served ? "posts" : "no server")}");
                // Without a server there is no post to open.
                if (!served)
                    continue;

                app.Click("Post");
                app.WaitInRealTime(seconds: 1);
                app.Wait(1);
                tour.Shot(app, $"{language} post");
            }
        }
    }
}
