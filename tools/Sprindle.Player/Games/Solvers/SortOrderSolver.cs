using Sprindle.Games.Matching.Sorting.Order;

namespace Sprindle.Playing.Games.Solvers;

public static class SortOrderSolver
{
    /// <summary>Drags a waiting item to the empty place of its number; a slip drags it to another empty place.</summary>
    [Solver(GameType.SortingByOrder)]
    private static void Move(Player app, bool slip)
    {
        if (app.FindAll<SortingObjectColliderCheckerOnEndDrag>(item => item.IsWaiting && app.CanReach(item)) is not [var item, ..])
            return;

        var places = app.FindAll<OrderContainer>(place => place.Node.IsActiveInTree
            && place.Node.FindBelow<SortingObjectColliderCheckerOnEndDrag>() is null);
        if (places.FirstOrDefault(place => place.Order == item.Order != slip) is { } place)
        {
            app.Drag(item, onto: place);
            app.Wait(0.5);
        }
    }
}
