/*
 * Puts sharing on a plain meadow scene and photographs it twice, once after sharing a screenshot
 * and once after sharing a text and clicking its copy button, with a pause after each step for the
 * screen to catch up.
 */
using Sprindle.Scenes.Characters;
using Sprindle.Scenes.Scenery;
using Sprindle.Scenes.Toolkit;
using Sprindle.Toolkit.Media;

namespace Sprindle.Playing.Features;

internal static class SharingStops
{
    [TourStop("sharing")]
    private static void Share(Tour tour)
    {
        using var app = Player.Showing(
            () => new Node("Meadow") { new Canvas(), Backdrops.Meadow(), Cast.Tumlo(600).At(0, -400) }.WithSharing(out _),
            settings: new() { ["store-url"] = "https://example.org/sprindle" });
        app.Find<NativeShareWrapper>().ShareScreenshot();
        app.Wait(seconds: 1);
        tour.Shot(app, "screenshot");
        app.Find<NativeShareWrapper>().ShareText();
        app.Wait(seconds: 1);
        app.Click("share/copy");
        app.Wait(seconds: 1);
        tour.Shot(app, "text");
    }
}
