using Sprindle.ParentalZone.OnBoarding;
using Sprindle.ParentalZone.Windows;
using Sprindle.Playing.Play;
using Sprindle.Toolkit.Scroll.Picker;

namespace Sprindle.Playing.Features;

/// <summary>Plays the parent's part in the onboarding.</summary>
public static class FirstStart
{
    /// <summary>Waits until a window of the onboarding has arrived, and gives its name.</summary>
    public static string WaitForWindow(this Player app)
    {
        app.WaitUntil(() => app.Has<WindowItem>(window => window.IsOpen));
        app.Wait(0.6);
        return app.Find<WindowItem>(window => window.IsOpen).Node.Children[0].Name;
    }

    /// <summary>Gives the open window the least answer it takes, and goes on until the named one is open.</summary>
    public static void AnswerUntil(this Player app, string window)
    {
        for (var open = app.WaitForWindow(); open != window; open = app.WaitForWindow())
        {
            if (open == "Name" && app.Find<TextField>().Text == "")
                app.Type("Mia");
            if (open == "Interests" && !app.Has<Toggle>(toggle => toggle.IsOn))
                app.Click("Space");
            app.Wait(0.4);
            app.Click("Continue");
        }
    }

    /// <summary>Turns the "day", "month" or "year" wheel by the mouse wheel, a notch at a time.</summary>
    public static void TurnWheel(this Player app, string part, int to)
    {
        var wheel = app.Find(part).Get<UIScroll<int>>();
        for (var rest = to - wheel.Current; rest != 0; rest -= Math.Sign(rest))
            app.Wheel(wheel, -Math.Sign(rest));
        app.Wait(0.25);
    }

    [PlayCommand("onboard")]
    public static void Onboard(this Player app)
    {
        app.AnswerUntil("Personalising");
        app.WaitForScene(SceneType.MainMenu);
    }

    [TourStop("onboarding-english")]
    private static void InEnglish(Tour tour) => Visit(tour, Localization.English, "Mia", new());

    [TourStop("onboarding-spanish")]
    private static void InSpanish(Tour tour) => Visit(tour, Localization.Spanish, "María de los Ángeles", new()
    {
        ["terms-url"] = "https://example.org/terms",
        ["privacy-url"] = "https://example.org/privacy",
    });

    /// <summary>Names in scripts whose letters join or change places, as a parent types them and as the titles show them.</summary>
    [TourStop("names")]
    private static void InOtherScripts(Tour tour)
    {
        foreach (var (script, name) in new[] { ("arabic", "ليلى نور"), ("hindi", "अनिका") })
        {
            using var app = Player.InApp();
            app.WaitForWindow();
            app.Click($"language/{Localization.English}");
            app.Wait(4);
            app.AnswerUntil("Name");
            app.Type(name);
            tour.Shot(app, $"{script}-name");
            app.AnswerUntil("Birth date");
            tour.Shot(app, $"{script}-birth-date");
        }
    }

    private static void Visit(Tour tour, string language, string name, Settings settings)
    {
        using var app = Player.InApp(settings: settings);
        app.WaitForWindow();
        app.Click($"language/{language}");
        app.Wait(4);
        tour.Shot(app, "language");

        app.AnswerUntil("Name");
        app.Type(language == Localization.English ? "" : $"{name}4");
        tour.Shot(app, "name");
        app.Press(Key.SelectAll);
        app.Type(name);

        app.AnswerUntil("Birth date");
        app.TurnWheel("month", 9);
        app.TurnWheel("year", OnBoardingOptions.MinChildYearAge - 3);
        tour.Shot(app, "birth-date");

        app.AnswerUntil("Hero");
        app.Click("Fox portrait");
        app.Wait(0.7);
        tour.Shot(app, "hero");

        app.AnswerUntil("Interests");
        foreach (var topic in new[] { "Dinosaurs", "Ocean", "Fairy tales" })
            app.Click(topic);
        app.Wait(0.4);
        tour.Shot(app, "interests");

        app.AnswerUntil("Personalising");
        app.Wait(1.65);
        tour.Shot(app, "personalising");
    }
}
