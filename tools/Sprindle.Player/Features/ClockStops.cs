using Sprindle.Games.Matching.Clock;

namespace Sprindle.Playing.Features;

internal static class ClockStops
{
    /// <summary>Half past on both clocks, the hour hand halfway to the next hour: set by the finger, and set by the game.</summary>
    [TourStop("clocks")]
    private static IEnumerable<Stop> Games() =>
    [
        new("set-half-past", tour =>
        {
            using var app = Player.InGame("Set Half Past");
            app.Wait(1);
            var (checker, displayer) = (app.Find<QuestionChecker>(), app.Find<HourDisplayer>());
            for (var step = 0; step < 40 && !checker.Current!.IsShownBy(displayer); step++)
            {
                app.TryMove(slip: false);
                app.Wait(0.1);
            }

            app.Wait(0.3);
            tour.Shot(app, "set");
        }),
        new("read-half-past", tour =>
        {
            using var app = Player.InGame("What Time Is It 2");
            app.Wait(1.5);
            tour.Shot(app, "shown");
        }),
    ];
}
