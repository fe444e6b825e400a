namespace Sprindle.Playing.Features;

internal static class KeyboardStops
{
    /// <summary>A word to copy with some of it typed, and numbers typed in order.</summary>
    [TourStop("keyboard")]
    private static IEnumerable<Stop> Games() => [Game("copy", "Type frog", moves: 3), Game("numbers", "Type 1 to 10", moves: 6)];

    private static Stop Game(string name, string game, int moves) => new(name, tour =>
    {
        using var app = Player.InGame(game);
        app.Wait(1);
        app.Solve(moves: moves);
        app.Wait(0.5);
        tour.Shot(app, "typing");
    });
}
