/*
 * Gives a running Player commands that report, open and wait for scenes, and photographs two
 * moments of scene loading for the tour.
 */
using Sprindle.Foundation.Scenes.Loader;
using Sprindle.Playing.Play;

namespace Sprindle.Playing.Features;

internal static class SceneChanges
{
    [PlayCommand("scene")]
    private static string Scene(Player app) => $"{app.CurrentScene}";

    [PlayCommand("open scene")]
    private static void Open(Player app, SceneType scene) => app.Open(scene);

    [PlayCommand("wait for")]
    private static void WaitFor(Player app, SceneType scene) => app.WaitForScene(scene);

    [PlayCommand("settle")]
    private static void Settle(Player app) => app.WaitForSceneChange();

    [TourStop("splash")]
    private static void Splash(Tour tour)
    {
        using var app = Player.InApp();
        app.Wait(0.35);
        tour.Shot(app);
    }

    [TourStop("transition")]
    private static void Transition(Tour tour)
    {
        using var app = Player.InApp();
        SceneLoaderFactory.GetInstance().ReloadCurrentScene();
        app.Wait(0.07);
        tour.Shot(app, "closing");
        // The first shot comes 0.07 seconds after the reload is asked for, without checking the
        // scene; this wait then holds the second until the transition scene is current.
        app.WaitUntil(() => app.CurrentScene == SceneType.Transition);
        tour.Shot(app);
    }
}
