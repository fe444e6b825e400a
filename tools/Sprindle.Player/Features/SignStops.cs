namespace Sprindle.Playing.Features;

internal static class SignStops
{
    /// <summary>An equation waiting for its sign, and the same with the sign in its box.</summary>
    [TourStop("signs")]
    private static IEnumerable<Stop> Games() =>
    [
        new("to 20", tour =>
        {
            using var app = Player.InGame("Which Sign to 20");
            app.Wait(2);
            tour.Shot(app, "asked");
            app.Solve(moves: 1);
            app.Wait(0.3);
            tour.Shot(app, "answered");
        }),
    ];
}
