/*
 * Photographs spelling boards half filled and then complete, reaching the wanted word by spelling
 * those before it: a word of 3 means three are spelled first and the fourth is shown.
 */
using Sprindle.Playing.Games.Solvers;

namespace Sprindle.Playing.Features;

internal static class SpellingStops
{
    [TourStop("spelling")]
    private static IEnumerable<Stop> Boards() =>
    [
        Board("hyphen", "Spell with X", LocationType.Beach, word: 0),
        Board("longest", "Spell with X", LocationType.Halloween, word: 1),
        Board("two words", "Arctica Words", LocationType.Cosmos, word: 3),
    ];

    private static Stop Board(string name, string game, LocationType place, int word) => new(name, tour =>
    {
        using var app = Player.InGame(game, arrange: app => app.GoToPath(place, 0));
        for (var done = 0; done < word; done++)
            app.SpellWord();

        var tiles = app.WaitForTiles();
        // The division rounds down, so seven tiles give three moves.
        app.Solve(moves: tiles.Count / 2);
        app.Wait(4.2);
        tour.Shot(app, "half");
        app.SpellWord();
        app.Wait(0.8);
        tour.Shot(app, "spelled");
    });
}
