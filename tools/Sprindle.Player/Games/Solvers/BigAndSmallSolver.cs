using Sprindle.Games.Matching.Sorting.BigAndSmall;

namespace Sprindle.Playing.Games.Solvers;

public static class BigAndSmallSolver
{
    /// <summary>Drags a waiting thing into the box of its size; a slip drags it into another box.</summary>
    [Solver(GameType.BigAndSmall)]
    private static void Move(Player app, bool slip)
    {
        if (app.FindAll<ColliderChecker>(item => item.IsWaiting && app.CanReach(item)) is not [var item, ..])
            return;

        var boxes = app.FindAll<AdditivePositionContainer>(box => box.Node.IsActiveInTree);
        if (boxes.FirstOrDefault(box => box.Node.Tag == item.Tag != slip) is { } box)
        {
            app.Drag(item, onto: box);
            app.Wait(0.6);
        }
    }
}
