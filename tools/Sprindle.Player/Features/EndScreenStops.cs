/*
 * Photographs what follows a finished game, and sets up a bench for the tutorial's hand. Reward
 * plays the game to its end and follows the reward step by step, while Places skips the play and
 * dispatches the ending signal itself, once for each location.
 */
using Sprindle.Children.Progress;
using Sprindle.Games.Framework.Completion;
using Sprindle.Scenes.Games.Framework;
using Sprindle.Scenes.Scenery;

namespace Sprindle.Playing.Features;

internal static class EndScreenStops
{
    private const string Game = "Farm Twins 1";

    [TourStop("ending")]
    private static void Reward(Tour tour)
    {
        using var app = Player.InGame(Game);
        tour.Shot(app, "task");
        app.Solve();
        (string, double)[] film = [("chest", 1), ("burst", 0.55), ("sweets", 0.6), ("counting", 0.4), ("done", 1.5)];
        // The seconds are gaps between shots, not times from the start: "counting" comes after 1 +
        // 0.55 + 0.6 + 0.4 = 2.55 s of waiting.
        foreach (var (moment, seconds) in film)
        {
            app.Wait(seconds);
            tour.Shot(app, moment);
        }

        app.Click("Favourite");
        app.Wait(0.5);
        tour.Shot(app, "favourite");
        app.Click("Handle");
        app.Wait(1);
        tour.Shot(app, "tucked-away");
    }

    /// <summary>Each location's decoration, and with it each level's mascot and each hero in turn.</summary>
    [TourStop("ending-in")]
    private static IEnumerable<Stop> Places() =>
        from place in Enum.GetValues<LocationType>().Except([LocationType.None])
        select new Stop($"{place}", tour =>
        {
            using var app = Player.BeforeAnyScene();
            var heroes = Enum.GetValues<CharacterType>();
            // The remainders keep both picks in range: a place with the value 7 gives the level
            // two above Toddler, and the heroes start over when they run out.
            app.AddChild(ChildLevelType.Toddler + (byte)((int)place % 5), heroes[(int)place % heroes.Length]);
            LearningPathSessionFactory.GetInstance().CurrentLocation = place;
            app.OpenGame(Game);
            Signals.Get<GameEndingSignal>().Dispatch();
            app.Wait(3.6);
            tour.Shot(app);
        });

    [Workbench("hand")]
    private static Node Hand() => Rig.Screen("Hand",
        Backdrops.Meadow(),
        Kit.Slot(200, 200).At(200, 200).As(out var slot),
        Kit.Tile(200, 200, Palette.Orange).At(-200, -250),
        Tutorials.Drag(new(-200, -250), slot));
}
