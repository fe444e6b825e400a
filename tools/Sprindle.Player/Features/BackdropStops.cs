/*
 * Photographs the path and game scenery of the places, and four rooms. The three tour methods only
 * pair a name with a function that builds the backdrop; Showing turns the pair into a stop with
 * its own player.
 */
using Sprindle.Scenes.Scenery;

namespace Sprindle.Playing.Features;

internal static class BackdropStops
{
    /// <summary>
    /// None is a value of the enum but not a place, so it gets no stop.
    /// </summary>
    private static IEnumerable<LocationType> Locations => Enum.GetValues<LocationType>().Except([LocationType.None]);

    [TourStop("backdrop path")]
    private static IEnumerable<Stop> Paths() =>
        Locations.Select(location => Showing($"{location}", () => Backdrops.Place(location)));

    [TourStop("backdrop game")]
    private static IEnumerable<Stop> Games() =>
        Locations.Select(location => Showing($"{location}", () => Backdrops.Game(location)));

    [TourStop("backdrop room")]
    private static IEnumerable<Stop> Rooms() =>
    [
        Showing("meadow", Backdrops.Meadow),
        Showing("morning", Backdrops.Morning),
        Showing("sweet shop", Backdrops.SweetShop),
        Showing("art table", Backdrops.ArtTable),
    ];

    private static Stop Showing(string name, Func<Node> backdrop) => new(name, tour =>
    {
        using var app = Player.Showing(() => new("Screen") { new Canvas(), backdrop() });
        app.Wait(seconds: 2);
        tour.Shot(app);
    });
}
