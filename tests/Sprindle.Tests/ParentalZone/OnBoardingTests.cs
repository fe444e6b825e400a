/*
 * Plays the onboarding through its windows, from choosing a language to the personalising step
 * that ends in the main menu, and checks what is stored, resumed and sent to the backend.
 * AnswerUntil goes forward with default answers up to a named window, and Onboard finishes the
 * rest. Those defaults show up in the expectations: a child called Mia with the interest Space.
 * Entered answers live in the file that EntryFile names until the child is stored, so a test can
 * restart the app or rewrite that file to see where the onboarding resumes.
 */
using Newtonsoft.Json.Linq;
using Sprindle.Children.Levels;
using Sprindle.Foundation.Analytics;
using Sprindle.ParentalZone.OnBoarding;
using Sprindle.Playing.Servers;
using Sprindle.Scenes.Foundation;
using Sprindle.Scenes.ParentalZone.OnBoarding;
using Sprindle.Toolkit.Scroll.Picker;

namespace Sprindle.Tests.ParentalZone;

public sealed class OnBoardingTests
{
    /// <summary>
    /// The order in which the windows follow one another. Tests pair it with answers or walk it
    /// backwards, so a new window has to be put in its right place here.
    /// </summary>
    private static readonly string[] Windows = ["Language", "Name", "Birth date", "Hero", "Interests", "Personalising"];

    /// <summary>
    /// Fails unless exactly one child is stored, so reading it also checks that onboarding did not
    /// store a second one.
    /// </summary>
    private static ChildData OnlyChild => Assert.Single(ChildrenRepositoryFactory.GetInstance().GetChildren());

    [Fact]
    public void What_a_parent_enters_across_restarts_becomes_the_current_child()
    {
        using var app = Player.InApp();
        var year = OnBoardingOptions.MinChildYearAge - 4;
        // Five answers for six windows: Zip stops at the shorter list, so Personalising, which has
        // nothing to enter, is left out of the loop.
        Action[] answers =
        [
            () => app.Click("language/Spanish"),
            () => app.Type("Zoë"),
            () => Pick(app, year, month: 3, day: 9),
            () => app.Click("Left"),
            () => app.Click("Ocean"),
        ];
        foreach (var (window, answer) in Windows.Zip(answers))
        {
            app.AnswerUntil(window);
            answer();
            app.Wait(0.3);
            // The restart comes before Continue is pressed, so an answer has to be saved as it is
            // entered and the same window must come back with it.
            app.Restart();
            Assert.Equal(window, app.WaitForWindow());
        }

        // Subset takes the larger set first: the three Spanish texts must be among those on
        // screen. They prove that the language, the name and the chosen interest all survived the
        // restarts.
        Assert.Subset(app.Texts.ToHashSet(), new HashSet<string> { "¿Qué le encanta a Zoë?", "Océano", "Continuar" });
        app.AnswerUntil("Personalising");
        app.Restart();
        Assert.Equal("Personalising", app.WaitForWindow());
        // Personalising goes on by itself, and after one more restart the app must come straight
        // to the menu without asking again.
        app.WaitForScene(SceneType.MainMenu);
        app.Restart();
        app.WaitForScene(SceneType.MainMenu);

        var child = OnlyChild;
        Assert.Equal(("Zoë", new DateTime(year, 3, 9), CharacterType.Tiger), (child.Name, child.BirthDate, child.Character));
        Assert.Equal(ChildLevelAgeFactory.GetInstance().GetChildLevel(5), child.ChildLevel);
        Assert.Equal(child.ID, ChildInfoExtension.GetCurrentID());
        // Once the child is stored, neither the half-finished entry nor a list of children waiting
        // to be registered may remain.
        Assert.False(File.Exists(EntryFile(app)));
        Assert.False(File.Exists(Path.Combine(app.DataFolder, "Children", "New children.txt")));
    }

    [Fact]
    public void Going_all_the_way_back_and_forward_again_keeps_the_answers_and_still_ends()
    {
        using var app = Player.InApp();
        app.AnswerUntil("Personalising");

        // Skips Personalising, the window the app is already on, and goes back from Interests to
        // Language.
        foreach (var window in Windows.Reverse().Skip(1))
        {
            app.Click("Back");
            // Long enough for a leftover timer from Personalising to push the app forward again,
            // which would show as the wrong window.
            app.Wait(seconds: 4);
            Assert.Equal(window, app.WaitForWindow());
        }

        Assert.False(app.Has("Back"));
        app.Click("language/Spanish");
        app.AnswerUntil("Birth date");
        // The month names must follow the language that was changed after the windows had been
        // shown once in the first one.
        Assert.Contains("Enero", app.Texts);
        app.AnswerUntil("Interests");
        Assert.Equal(10, app.FindAll<Toggle>().Count);
        // Finds the toggle that is on; the answer given before going back must still be selected.
        Assert.Equal("Space", app.Find<Toggle>(toggle => toggle.IsOn).Node.Name);
        app.Onboard();
        Assert.Equal(("Mia", ChildLevelType.Toddler), (OnlyChild.Name, OnlyChild.ChildLevel));
    }

    /// <summary>
    /// An empty entry resumes at Name, not Language. A name without a survey, or with an empty list
    /// of answers, resumes at Interests, so an answered question without answers counts as missing.
    /// The birth date and hero are absent from these entries too, yet do not hold the parent back.
    /// </summary>
    [Theory]
    [InlineData("{}", "Name")]
    [InlineData("""{"name": "Mia"}""", "Interests")]
    [InlineData("""{"name": "Mia", "survey": {"surveyStates": [{"Question": "Preferable Interests", "Answers": []}]}}""",
        "Interests")]
    [InlineData("""{"name": "Mia", "survey": {"surveyStates": [{"Question": "Preferable Interests", "Answers": ["Art"]}]}}""",
        "Personalising")]
    public void It_resumes_no_later_than_the_first_missing_answer(string entry, string expected)
    {
        using var app = Player.InApp();
        app.AnswerUntil("Personalising");

        // The file is replaced while the app is down, so the running app cannot overwrite it with
        // its own answers.
        app.Restart(meanwhile: () => File.WriteAllText(EntryFile(app), entry));

        Assert.Equal(expected, app.WaitForWindow());
        app.Onboard();
    }

    [Fact]
    public void The_menu_never_opens_without_a_child()
    {
        using var app = Player.InApp();
        app.AnswerUntil("Personalising");

        // Takes the name away while Personalising is running, after the windows have already let
        // it pass. The last step must check again and return to Name, staying in the splash scene.
        app.Find<OnBoardingChildInfoComponent>().Child.Name = null;
        app.Wait(seconds: 5);

        Assert.Equal((SceneType.Splash, "Name"), (app.CurrentScene, app.WaitForWindow()));
    }

    /// <summary>
    /// Letters of different scripts, spaces, hyphens and full stops pass. An empty or blank name, a
    /// digit and angle brackets do not.
    /// </summary>
    [Fact]
    public void Only_a_valid_name_can_be_confirmed()
    {
        using var app = Player.InApp();
        app.AnswerUntil("Name");
        (string Name, bool IsValid)[] cases =
            [("", false), ("Ann-Li Jr.", true), ("  ", false), ("प्रिया", true), ("Mia2", false), ("美咲", true), ("<b>", false)];

        foreach (var (name, isValid) in cases)
        {
            // The field still holds the name from the previous case, so it is selected for the new
            // text to replace it.
            app.Press(Key.SelectAll);
            app.Type(name);
            app.Press(Key.Enter);

            // The name is in both tuples only so that a failure tells which case broke.
            Assert.Equal((name, isValid ? "Birth date" : "Name"), (name, app.WaitForWindow()));
            // After a valid name, Back returns to the field for the next case. After an invalid
            // one, Continue is tried as well, since the button must refuse what Enter refused.
            app.Click(isValid ? "Back" : "Continue");
            Assert.Equal("Name", app.WaitForWindow());
        }
    }

    [Theory]
    [InlineData(2022, 4, 30)]
    [InlineData(2023, 2, 28)]
    [InlineData(2024, 2, 29)]
    public void An_impossible_day_cannot_be_confirmed_and_walks_back(int year, int month, int lastDay)
    {
        using var app = Player.InApp();
        app.AnswerUntil("Birth date");
        // January has 31 days, so the date is valid until the month wheel below makes it
        // impossible.
        Pick(app, year, month: 1, day: 31);

        app.TurnWheel("month", month);
        // Checked at once, before the day wheel has walked back: in that gap the impossible date
        // must not be confirmable.
        Assert.False(app.Find("Continue").Get<Button>().IsInteractable);
        app.Wait(seconds: 1);
        Assert.Equal(lastDay, app.Find("day").Get<UIScroll<int>>().Current);

        app.Onboard();
        Assert.Equal(new DateTime(year, month, lastDay), OnlyChild.BirthDate);
    }

    [Fact]
    public void Interests_are_needed_to_go_on_and_only_a_changed_choice_is_reported()
    {
        using var app = Player.InApp();
        app.AnswerUntil("Interests");
        List<string> events = [];
        app.Run.Get<EventLog>().Logged += events.Add;

        // Art is picked and dropped again, so nothing is selected: Continue must stay here and no
        // event may be logged, which is why the expected list begins with Space.
        app.Click("Art");
        app.Wait(0.4);
        app.Click("Art");
        app.Click("Continue");
        Assert.Equal("Interests", app.WaitForWindow());

        // The rounds pick Space and Art, drop and pick Art again, then add Music and drop Space.
        // Dropping an interest logs nothing of its own, and an interest logged for the second time
        // carries the prefix RE:.
        foreach (var clicks in new string[][] { ["Space", "Art"], ["Art", "Art"], ["Music", "Space"] })
        {
            Array.ForEach(clicks, topic => app.Click(topic));
            app.AnswerUntil("Personalising");
            app.Click("Back");
            app.WaitForWindow();
        }

        Assert.Equal(["Interest.Space", "Interest.Art", "Interest.RE:Art", "Interest.Music"], events);
    }

    [Fact]
    public void A_hero_turned_to_and_an_interest_picked_are_named_aloud_and_an_unpicked_one_is_not()
    {
        using var app = Player.InApp();
        app.AnswerUntil("Hero");
        // Lets the window finish what it says on opening; clearing Heard then leaves only the
        // sounds of the clicks below.
        app.Wait(2);
        app.Heard.Clear();
        app.Click("Right");
        app.Wait(1.5);
        Assert.Equal(["voice/onboarding/hero-rabbit"], app.Spoken);

        app.AnswerUntil("Interests");
        app.Wait(2);
        app.Heard.Clear();
        app.Click("Fairy tales");
        app.Wait(0.6);
        // The second click drops the interest. A single entry in Spoken shows that only picking it
        // was voiced.
        app.Click("Fairy tales");
        app.Wait(0.6);
        Assert.Equal(["voice/onboarding/interest-fairy-tales"], app.Spoken);
    }

    /// <summary>
    /// An accepted registration is posted once. One refused with 500, or left without an answer
    /// (null), is posted again at the next start.
    /// </summary>
    [Theory]
    [InlineData(200, 1)]
    [InlineData(500, 2)]
    [InlineData(null, 2)]
    public void The_child_is_registered_now_or_at_the_next_start(int? status, int posts)
    {
        using var server =
            new LoopbackServer(Backend(status is { } code ? LoopbackServer.Reply.Status(code) : LoopbackServer.Reply.Hang));
        List<JObject> Posted() =>
            [.. server.Requests.Where(request => request.Path == "/user/update").Select(request => JObject.Parse(request.Body))];
        using var app = Player.InApp(settings: new() { ["backend-url"] = server.Url, ["app-id"] = "test" });

        app.Onboard();
        app.WaitInRealTime(() => Posted().Count == 1);
        server.Answer = Backend(LoopbackServer.Reply.Ok());
        // The first restart gives a failed registration its second chance, now that the server
        // accepts it; the second restart shows that it is not sent a third time.
        for (var start = 0; start < 2; start++)
        {
            // Gives the answer time to be handled before the app goes down, otherwise an accepted
            // child could look unregistered and be sent again.
            app.WaitInRealTime(seconds: 0.5);
            app.Restart();
            app.WaitInRealTime(() => Posted().Count >= posts);
        }

        app.WaitInRealTime(seconds: 0.3);
        var expected = JObject.Parse($$"""
            { appId: 'test', language: 'English', meta: { childId: '{{OnlyChild.ID}}', childName: 'Mia', character: 'Squirrel',
              dob: '01/01/{{OnBoardingOptions.MinChildYearAge}} 00:00:00',
              surveys: [{ question: 'Preferable Interests', answers: ['Space'] }] } }
            """);
        // Both sides are parsed and written out again, so spacing does not matter but the order of
        // properties does. The resend must carry the same body as the first attempt.
        Assert.Equal(Enumerable.Repeat($"{expected}", posts), Posted().Select(body => $"{body}"));

        static Func<LoopbackServer.Request, LoopbackServer.Reply> Backend(LoopbackServer.Reply toRegistration) =>
            request => request.Path == "/user/update" ? toRegistration : LoopbackServer.Reply.Ok("""{"token": "secret"}""");
    }

    /// <summary>
    /// Only the privacy address is configured, so its link opens that address while the terms link
    /// is not shown at all.
    /// </summary>
    [Fact]
    public void A_legal_link_shows_only_with_its_address()
    {
        using var app = Player.InApp(settings: new() { ["privacy-url"] = "https://example.org/privacy" });
        app.WaitForWindow();

        app.Click("onboarding/privacy");

        Assert.Equal(["https://example.org/privacy"], app.Host.OpenedLinks);
        Assert.False(app.Has("onboarding/terms"));
    }

    /// <summary>
    /// Covers two ways to fail: a template that throws while it is built, and an asset that is not
    /// a template.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_onBoarding_that_fails_to_load_says_so_and_can_be_tried_again(bool isTemplate)
    {
        using var app = Player.Bare();
        Config.Provide(SplashScreen.OnBoardingAsset,
            isTemplate ? new Template(() => throw new IOException("Broken")) : "Rubbish");
        app.ExpectError("The onboarding could not be loaded");
        app.Show(SplashScreen.Build());
        app.Wait(seconds: 3);

        // The good template is in place before the retry, so the retry has to fetch the asset
        // again and not reuse the failed one.
        Config.Provide(SplashScreen.OnBoardingAsset, OnBoardingScreen.OnBoarding());
        app.Click("content/retry");

        Assert.Equal("Language", app.WaitForWindow());
        Assert.False(app.Has("Download failed"));
    }

    private static string EntryFile(Player app) => Path.Combine(app.DataFolder, "OnBoarding", "OnBoardingChild.txt");

    /// <summary>
    /// The day is turned last, once its month and year are set: a day that does not exist in the
    /// month shown would walk back.
    /// </summary>
    private static void Pick(Player app, int year, int month, int day)
    {
        app.TurnWheel("year", year);
        app.TurnWheel("month", month);
        app.TurnWheel("day", day);
    }
}
