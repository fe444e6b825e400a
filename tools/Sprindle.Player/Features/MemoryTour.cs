/*
 * Photographs memory games in mid-play, one for each number of pairs, and then the opening hand
 * and closing sweets of another.
 */
using Sprindle.Games.Matching.Memory;

namespace Sprindle.Playing.Features;

internal static class MemoryTour
{
    /// <summary>Every mat and every layout, half solved.</summary>
    [TourStop("memory")]
    private static IEnumerable<Stop> Layouts() =>
        from level in new (string Game, int Pairs)[]
        {
            ("Music Memory 1", 2), ("Sea Memory 2", 3), ("Toy Memory 2", 4), ("Wild Memory 3", 5),
            ("Fruit Memory 3", 6), ("Vehicle Memory 4", 7), ("Garden Memory 4", 8),
        }
        select new Stop($"{level.Pairs} pairs", tour =>
        {
            using var app = Player.InGame(level.Game);
            // Smaller boards come first, so each is solved whole, one move a card, until the board
            // has two cards for every pair wanted.
            while (app.FindAll<Card>().Count < level.Pairs * 2)
            {
                app.Solve(moves: app.FindAll<Card>().Count);
                app.WaitUntil(() => app.Has<Card>(card => card.IsBackSide));
                app.Wait(0.6);
            }

            // Setting the lowest bit makes the count odd, so one card is left without its partner:
            // 4 pairs give 5 moves, 7 stay at 7.
            app.Solve(moves: level.Pairs | 1);
            app.Wait(0.8);
            tour.Shot(app);
        });

    [TourStop("memory-ends")]
    private static void HandAndSweets(Tour tour)
    {
        using var app = Player.InGame("Farm Memory 1");
        app.Wait(2.3);
        tour.Shot(app, "hand");
        app.Solve();
        app.Wait(2.3);
        tour.Shot(app, "sweets");
    }
}
