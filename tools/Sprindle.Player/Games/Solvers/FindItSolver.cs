using Sprindle.Games.Matching.Tap.LeftAndRight;

namespace Sprindle.Playing.Games.Solvers;

public static class FindItSolver
{
    /// <summary>Taps an open card that answers the round, or on a slip one that does not.</summary>
    [Solver(GameType.LeftAndRight)]
    private static void Move(Player app, bool slip)
    {
        if (app.FindAll<AnswerContainerCard>(card => card.IsTappable && card.IsAnswer != slip && app.CanReach(card))
            is [var card, ..])
            app.Click(card);
    }
}
