/*
 * Starts the app with no child added by the stop, and pictures it after 0.3 seconds and again 6
 * seconds later.
 */
namespace Sprindle.Playing;

internal static class StartStops
{
    [TourStop("first start")]
    private static void FirstStart(Tour tour)
    {
        using var app = Player.InApp();
        app.Wait(seconds: 0.3);
        tour.Shot(app, "opening");
        app.Wait(seconds: 6);
        tour.Shot(app, "settled");
    }
}
