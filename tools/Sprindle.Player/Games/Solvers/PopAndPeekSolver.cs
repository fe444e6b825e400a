using Sprindle.Games.WordsPuzzles.PopAndPeek;

namespace Sprindle.Playing.Games.Solvers;

public static class PopAndPeekSolver
{
    /// <summary>Taps to start, then a balloon of the group asked for or, on a slip, one of another group or of none.</summary>
    [Solver(GameType.PopAndPeek)]
    public static void Move(Player app, bool slip)
    {
        if (app.Has("Start") && app.CanReach(app.Find("Start")))
        {
            app.Click("Start");
            return;
        }

        if (app.FindAll<BalloonClickChecker>() is not [{ Current: { } asked }])
            return;

        if (app.FindAll<BalloonClicker>(balloon => (balloon.Type == asked.Type) != slip && app.CanReach(balloon)) is [var balloon, ..])
            app.Click(balloon);
    }
}
