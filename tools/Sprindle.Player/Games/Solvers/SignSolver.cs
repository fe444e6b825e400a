using Sprindle.Games.WordsPuzzles.Arithmetic;

namespace Sprindle.Playing.Games.Solvers;

public static class SignSolver
{
    /// <summary>Drags the card of the sign that fits into the box or, on a slip, the other one.</summary>
    [Solver(GameType.AddOrSubtract)]
    public static void Move(Player app, bool slip)
    {
        var cards = app.FindAll<EquationChecker>(card => card.IsAtHome && app.CanReach(card));
        if (cards.FirstOrDefault(card => card.IsRight != slip) is not { Box: { } box } card)
            return;

        app.Drag(card, onto: box);
        app.Wait(0.5);
    }
}
