/*
 * Pictures the end of a game without playing one: it shows a made-up task with a drag tutorial
 * over a background, then dispatches the ending signal itself. The shots follow the reward as it
 * unfolds, and the last one comes after a click on its handle.
 */
using Sprindle.Games.Background.Data;
using Sprindle.LearningPath.Session;
using Sprindle.MiniGames.SignalEvents;
using Sprindle.Scenes;

namespace Sprindle.Playing;

public static class EndScreenStops
{
    [TourStop("ending")]
    private static void Reward(Tour tour)
    {
        using var app = Player.BeforeAnyScene();
        app.AddChild(ChildLevelType.PreK1);
        app.Await(BackgroundData.GetInstance().SetBackgroundAsync(new LifetimeDefinition(), LocationType.Underwater));
        app.Show(new GameFrame().Screen(Kit.Card(1040, 520).At(0, 170), Tutorials.Drag(new(0, -300), new Node("x"))));
        app.Wait(0.25);
        tour.Shot(app, "task");
        app.Wait(2.3);
        tour.Shot(app, "task2");
        Signals.Get<GameEndingSignal>().Dispatch();
        // Each wait starts from the shot before, so the moments fall 0.4, 1.25, 1.75, 2.4, 2.75
        // and 4.25 seconds after the signal.
        foreach (var (moment, seconds) in new[] { ("1-puff", 0.4), ("2-chest", 0.85), ("3-burst", 0.5), ("4-sweets", 0.65), ("5-counting", 0.35), ("6-done", 1.5) })
        {
            app.Wait(seconds);
            tour.Shot(app, moment);
        }

        app.Click("Handle");
        app.Wait(1);
        tour.Shot(app, "7-tucked-away");
    }
}
