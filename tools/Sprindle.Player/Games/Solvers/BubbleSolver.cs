using Sprindle.Games.WordsPuzzles.Bubbles;

namespace Sprindle.Playing.Games.Solvers;

public static class BubbleSolver
{
    /// <summary>Taps the button to begin, then a balloon that is asked for or, on a slip, one that is not.</summary>
    [Solver(GameType.Bubble)]
    public static void Move(Player app, bool slip)
    {
        if (app.Has("Begin"))
        {
            app.Click("Begin");
            return;
        }

        if (app.FindAll<Balloon>(balloon => balloon.IsTrueAnswer != slip && app.CanReach(balloon)) is [var balloon, ..])
            app.Click(balloon);
    }
}
