using Sprindle.Games.Framework.Tutorial;
using Sprindle.Minigames.JigsawPuzzle;
using Sprindle.Playing.Features;
using Sprindle.Playing.Play;
using Sprindle.Scenes.Children;
using Sprindle.Scenes.Games.Framework.Entries;

namespace Sprindle.Playing.Games;

internal static class GameCommands
{
    private static readonly string[] BeginButtons = ["Start", "Begin"];

    /// <summary>One line for each game: its name, its category, its type and its kind, between tabs.</summary>
    [PlayCommand("games")]
    private static IEnumerable<string> Games(Player _) =>
        Catalogue.All.Select(game => $"{game.Name}\t{game.Category.Name}\t{game.Type}\t{game.Kind.Name}");

    [PlayCommand("open game")]
    private static void Open(Player app, string name)
    {
        app.WaitForSceneChange();
        if (ChildrenRepositoryFactory.GetInstance().IsEmpty)
            app.AddChild();

        app.OpenGame(name);
    }

    [PlayCommand("solve")]
    private static void Solve(Player app) => app.Solve();

    [PlayCommand("solve")]
    private static void Solve(Player app, int moves) => app.Solve(moves: moves);

    [PlayCommand("try move")]
    private static void TryMove(Player app) => app.TryMove(slip: false);

    [PlayCommand("try slip")]
    private static void TrySlip(Player app) => app.TryMove(slip: true);

    /// <summary>The first game of each kind from start to end, and the start of its last, which is its hardest.</summary>
    [TourStop("game")]
    private static IEnumerable<Stop> Kinds() => Catalogue.All.GroupBy(game => game.Kind.Name)
        .Select((kind, index) => new Stop(kind.Key, tour => Visit(tour, kind.First(), kind.Last(), index)));

    [TourStop("icons")]
    private static IEnumerable<Stop> Icons() => Categories.All.Select(category => category.Icon)
        .Concat(Catalogue.All.Select(game => game.Icon)).Chunk(64).Select((icons, page) => new Stop($"{page + 1}", tour =>
        {
            using var app = Player.Showing(() => Rig.Screen("Icons",
                Kit.Grid(8, 236, 134, icons.Select(icon => Kit.Picture(icon.ToSprite(), 200)))));
            tour.Shot(app);
        }));

    private static void Visit(Tour tour, GameEntry first, GameEntry last, int turn)
    {
        int moves;
        using (var rehearsal = Somewhere(first, turn))
        {
            rehearsal.Wait(0.6);
            SettleAtStart(rehearsal);
            tour.Shot(rehearsal, "start");
            moves = rehearsal.Solve();
        }

        using (var app = Somewhere(first, turn))
        {
            app.Wait(0.6);
            app.Solve(moves: (moves + 1) / 2);
            app.Wait(1.6);
            app.WaitUntilStill();
            tour.Shot(app, "middle");
            app.Solve();
            app.Wait(3.5);
            tour.Shot(app, "end");
        }

        if (last == first)
            return;

        // A child at the last game of a kind has passed the tutorial that a device shows only once.
        using var hardest = Somewhere(last, turn + 5, tutorialsPassed: true);
        hardest.Wait(0.6);
        SettleAtStart(hardest);
        // A game that waits behind a button to begin would show only the button.
        if (BeginButtons.FirstOrDefault(hardest.Has) is { } begin && hardest.CanReach(hardest.Find(begin)))
        {
            hardest.Click(begin);
            hardest.Wait(1.6);
            hardest.WaitUntilStill();
        }

        tour.Shot(hardest, "hardest");
    }

    /// <summary>As <see cref="Player.WaitUntilStill"/>, once a jigsaw that first shows its picture whole has fallen apart.</summary>
    private static void SettleAtStart(Player app)
    {
        if (app.FindAll<AnimatedObjectPresenter>() is [var preview, ..])
            app.Wait(preview.WaitTimeForBegin);

        app.WaitUntilStill();
    }

    /// <summary>The places take turns, and so do the heroes.</summary>
    private static Player Somewhere(GameEntry game, int turn, bool tutorialsPassed = false) => Player.InGame(
        game.Name, seed: turn + turn / LocationOrder.All.Count(), app =>
        {
            app.AdvanceTo(LocationOrder.All.ElementAt(turn % LocationOrder.All.Count()), passed: 0);
            if (!tutorialsPassed)
                return;

            TutorialPrefs.SetMazeTutorialPassStatus(true);
            TutorialPrefs.SetMemoryTutorialPassStatus(true);
            TutorialPrefs.SetSpellingWordPassStatus(true);
        });
}
