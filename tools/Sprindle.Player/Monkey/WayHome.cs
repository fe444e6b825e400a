using Sprindle.Playing.Play;

namespace Sprindle.Playing.Monkey;

/// <summary>Shows that no screen is a trap, knowing nothing of any but what the ways out are usually called.</summary>
public static class WayHome
{
    private const int MostPresses = 500;

    /// <summary>An impatient pace, which finds whatever needs to be left alone before it gets out of the way.</summary>
    private const double SecondsBetween = 0.15;

    /// <summary>Presses whatever can be pressed until the menu opens. From the menu itself it goes away and comes back.</summary>
    [PlayCommand("go home")]
    public static void GoHome(this Player app)
    {
        app.Up();
        app.WaitForSceneChange();
        var (first, random) = (app.Scene, new Random(0));
        for (var presses = 0; app.Scene == first || app.CurrentScene is not (SceneType.MainMenu or SceneType.GameMenu); presses++)
        {
            if (presses == MostPresses)
                throw new PlayException($"No way leads from {app.CurrentScene} to the menu.\n{app.Tree()}");

            if (Keyboard.Current.Focus is not null)
            {
                app.Press(Key.SelectAll);
                app.Type("Mia");
            }

            // The onboarding is left at its far end. Now and then the usual way is barred until something else is pressed.
            var isOnBoarding = app.CurrentScene == SceneType.Splash;
            var usual = presses % 3 == 2 ? null : isOnBoarding ? "Continue" : "Back";
            var buttons = random.Shuffled(app.Touchables())
                .Where(node => node.Find<IClickTarget>() is not null && !(isOnBoarding && node.Name == "Back"));
            if (buttons.OrderBy(node => node.Name != usual).FirstOrDefault(node => app.CanReach(node)) is { } button)
                app.Click(button);
            app.Wait(SecondsBetween);
            app.WaitForSceneChange();
        }
    }
}
