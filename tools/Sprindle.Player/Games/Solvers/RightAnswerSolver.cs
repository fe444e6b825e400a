using Sprindle.Games.Matching.Tap.RightAnswer;

namespace Sprindle.Playing.Games.Solvers;

public static class RightAnswerSolver
{
    /// <summary>
    /// Picks a right card, or fills the frame dot by dot and taps the tick; a slip picks a wrong card, or checks a count that
    /// is not yet right.
    /// </summary>
    [Solver(GameType.TapToTheRightAnswer)]
    private static void Move(Player app, bool slip)
    {
        if (app.FindAll<GameCompleteChecker>() is [var check])
        {
            var cells = app.FindAll<TapInstantiateAnswerContainer>(cell => cell.IsTappable);
            var placed = cells.Count(cell => cell.IsFull);
            var ready = placed == check.TrueQuantity;
            if (ready != slip && placed > 0 && check.Node.Scale.X > 0.9f)
                app.Click(check);
            else if (!ready && cells.FirstOrDefault(cell => cell.IsFull == placed > check.TrueQuantity) is { } cell)
                app.Click(cell);
            return;
        }

        if (app.FindAll<TapAnswerContainer>(card => card.IsTappable && card.IsAnswer != slip && app.CanReach(card)) is [var card, ..])
            app.Click(card);
    }
}
