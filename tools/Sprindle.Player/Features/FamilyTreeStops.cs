namespace Sprindle.Playing.Features;

internal static class FamilyTreeStops
{
    /// <summary>The big tree with every cell filled, as it is praised, and the small one with the child's popup open.</summary>
    [TourStop("family")]
    private static IEnumerable<Stop> Trees() =>
    [
        new("full", tour =>
        {
            using var app = Player.InGame("My Big Family");
            app.Solve(moves: 14);
            app.Wait(0.2);
            tour.Shot(app, "tree");
        }),
        new("me", tour =>
        {
            using var app = Player.InGame("My Family");
            app.Solve(moves: 1);
            app.Wait(0.5);
            tour.Shot(app, "popup");
        }),
    ];
}
