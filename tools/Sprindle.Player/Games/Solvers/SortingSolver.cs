using Sprindle.Games.Matching.Sorting.ByCategory;
using Sprindle.Games.WordsPuzzles.Puzzle.Tray;

namespace Sprindle.Playing.Games.Solvers;

public static class SortingSolver
{
    /// <summary>Drags the picture on the tray, once the tray is in, to the area of its group; a slip drags it to another.</summary>
    [Solver(GameType.SortingByCategory)]
    private static void Move(Player app, bool slip)
    {
        if (app.FindAll<ColliderChecker>(element => element.IsWaiting && app.CanReach(element)) is not [var element, ..]
            || app.FindAll<PlasterMover>() is not [{ IsIn: true }, ..])
            return;

        var areas = app.FindAll<GridPositionsContainer>();
        if (areas.FirstOrDefault(area => area.Node.Tag == element.Tag != slip) is { } area)
        {
            app.Drag(element, onto: area);
            app.Wait(0.8);
        }
    }
}
