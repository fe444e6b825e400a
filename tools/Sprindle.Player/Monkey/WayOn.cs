using Sprindle.Playing.Play;

namespace Sprindle.Playing.Monkey;

/// <summary>Shows that the learning path, whatever has been done to it, still leads to a game.</summary>
public static class WayOn
{
    private const int MostSeconds = 90;

    private static readonly string[] Buttons = ["Collect", "Continue", "Submit", "Offer", "Play", "Next place", "Close"];

    public static bool IsOnPath(this Player app) =>
        LocationSceneMapperFactory.GetInstance().TryGetLocationByScene(app.CurrentScene, out _);

    /// <summary>The name of a button in reach that leads on.</summary>
    public static string? ButtonOn(this Player app) => Buttons.FirstOrDefault(name => app.Has(name) && app.CanReach(name));

    /// <summary>Takes prizes and rewards, and waits for the hero to walk, until a game opens.</summary>
    [PlayCommand("play on")]
    public static void PlayOn(this Player app)
    {
        for (var second = 0; !app.IsPlayingGame; second++)
        {
            if (second == MostSeconds)
                throw new PlayException($"The path does not lead on from {app.CurrentScene}.\n{app.Tree()}");

            // The story of a thing stays open, and the hero still, until something else is touched.
            if (second % 30 == 15 && app.IsOnPath())
                app.Click("Backdrop");
            else if (app.ButtonOn() is { } button)
                app.Click(button);
            app.Wait(1);
        }
    }
}
