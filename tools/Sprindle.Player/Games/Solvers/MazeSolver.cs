using Sprindle.Games.WordsPuzzles.Maze;

namespace Sprindle.Playing.Games.Solvers;

public static class MazeSolver
{
    /// <summary>
    /// Puts a piece of food on the first fork that has none: on its branch towards home or, on a slip, on one to a dead end.
    /// </summary>
    [Solver(GameType.Maze)]
    public static void Move(Player app, bool slip)
    {
        var spots = app.FindAll<PathSpotPoint>();
        var food = app.FindAll<Sprindle.Games.WordsPuzzles.Maze.DragAndDrop>(item => item.Node.Get<Sprindle.Toolkit.DragDrop.Drag.DragEvents>().IsEnabled
            && !spots.Any(spot => spot.DroppedObject == item));
        if (food.Count == 0 || app.FindAll<HeroMovement>().Any(hero => hero.IsWalking))
            return;

        var fork = spots.Where(spot => spot.CanDrop).Select(spot => spot.Order).DefaultIfEmpty(-1).Min();
        var branches = spots.Where(spot => spot.Order == fork && spot.CanDrop).ToList();
        if ((branches.FirstOrDefault(spot => spot.LeadsHome() != slip) ?? branches.FirstOrDefault()) is not { } target)
            return;

        app.Drag(food[0], onto: target.Node);
    }

    /// <summary>Its branch goes on to the next fork, or home.</summary>
    public static bool LeadsHome(this PathSpotPoint spot) =>
        spot.NextPathPoints.Count == 0 || spot.NextPathPoints[^1].PointType == PathPointType.Finish;
}
