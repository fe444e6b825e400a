namespace Sprindle.Playing.Features;

internal static class PhonicsStops
{
    /// <summary>
    /// A letter waiting on the tray, the capital in its place, and both letters in theirs: of a word it starts, of fox, and of
    /// the longest words, which must still fit their card.
    /// </summary>
    [TourStop("phonics")]
    private static IEnumerable<Stop> Games() =>
        [Game("s", "The Sound of S"), Game("x", "The Sound of X"), Game("u", "The Sound of U"), Game("o", "The Sound of O")];

    private static Stop Game(string name, string game) => new(name, tour =>
    {
        using var app = Player.InGame(game);
        app.Wait(1.5);
        tour.Shot(app, "waiting");
        app.Solve(moves: 1);
        app.Wait(2);
        tour.Shot(app, "capital");
        app.Solve(moves: 1);
        // Before the end screen slides in over them.
        app.Wait(0.4);
        tour.Shot(app, "both");
    });
}
