namespace Sprindle.Playing.Features;

internal static class DressingStops
{
    /// <summary>Each occasion with the hero dressed for it, just before the tick is pressed.</summary>
    [TourStop("dressing")]
    private static IEnumerable<Stop> Games() =>
        new[] { "Dress for a Dive", "Dress for Space", "Dress for School" }.Select(game => new Stop(game, tour =>
        {
            using var app = Player.InGame(game);
            app.Wait(1);
            app.Solve(moves: 3);
            app.Wait(0.6);
            tour.Shot(app, "dressed");
        }));
}
