/*
 * Shows and photographs each internet popup found on a plain screen, one after another, inactive
 * ones included.
 */
using Sprindle.Foundation.Http;
using Sprindle.Scenes.Scenery;

namespace Sprindle.Playing.Features;

internal static class InternetStops
{
    [TourStop("internet")]
    private static void Popups(Tour tour)
    {
        using var app = Player.Showing(() => Rig.Screen("Internet", Backdrops.Meadow()));
        foreach (var popup in app.Scene.FindAllBelow<BaseInternetPopup>(includeInactive: true).ToList())
        {
            popup.Init(null);
            app.Wait(1);
            // A popup of any type but InternetTurnedOffPopup is labelled "metered".
            tour.Shot(app, popup is InternetTurnedOffPopup ? "off" : "metered");
            popup.Hide();
        }
    }
}
