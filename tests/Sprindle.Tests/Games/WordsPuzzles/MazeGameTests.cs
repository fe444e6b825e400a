/*
 * Tests the maze games in two ways. The first test takes each map, the tutorial's included, and
 * proves on its grid and on the nodes built from it that it can be solved and has no loops. The
 * second plays a game from its first opening: tutorial, a failed walk, then all levels to the end.
 * It leans on MazeSolver for right and wrong moves, and on waits for the mouse to finish walking.
 */
using Sprindle.Games.Framework.Tutorial;
using Sprindle.Games.WordsPuzzles.Maze;
using Sprindle.Playing.Games.Solvers;
using Sprindle.Scenes.Games.WordsPuzzles.Maze;
using DragAndDrop = Sprindle.Games.WordsPuzzles.Maze.DragAndDrop;

namespace Sprindle.Tests.Games.WordsPuzzles;

public sealed class MazeGameTests
{
    public static TheoryData<string, int, string[]> Maps()
    {
        var maps = new TheoryData<string, int, string[]> { { "tutorial", 1, MazeMaps.Tutorial } };
        foreach (var maze in MazeGames.All())
        {
            // The most forks a map may have grows with age. The test also asks for at least one
            // fewer, but never under 1: PreK1 has 1, PreK2 1 to 2, Kindergarten 2 to 3, the rest 3
            // to 4.
            var mostForks = maze.Suits switch { Suits.PreK1 => 1, Suits.PreK2 => 2, Suits.Kindergarten => 3, _ => 4 };
            foreach (var (index, grid) in maze.Maps.Index())
                maps.Add($"{maze.Name}/{index + 1}", mostForks, grid);
        }

        return maps;
    }

    [Theory, MemberData(nameof(Maps))]
    public void Every_map_is_one_tree_whose_every_fork_has_one_way_home(string map, int mostForks, string[] grid)
    {
        var way = MazeMaps.Way(grid);
        Assert.True(grid.Length <= MazeMaps.MaxRows && grid.All(row => row.Length <= MazeMaps.MaxColumns), map);
        // Way gives each cell the next one towards home, and home itself null. Equal counts mean
        // that no cell is cut off from home.
        Assert.Equal(MazeMaps.Cells(grid).Count(), way.Count);
        // Apart from neighbours whose way leads back through it, a cell may have just one, its own
        // next step, and home none. A second would close a loop.
        Assert.All(way, cell => Assert.Equal(cell.Value is null ? 0 : 1,
            MazeMaps.Neighbours(grid, cell.Key).Count(next => way[next] != cell.Key)));
        Assert.Single(way.Keys, cell => MazeMaps.At(grid, cell) == 'H');
        var forks = MazeMaps.Forks(grid);
        Assert.InRange(forks, Math.Max(1, mostForks - 1), mostForks);

        using var app = Player.Bare();
        var spots = MazeMaps.Build(map, grid).Subtree(includeInactive: true).SelectMany(node => node.FindAll<PathSpotPoint>())
            .ToList();
        // Forks are numbered from 1 without gaps, and the branches of one fork share its number.
        Assert.Equal(Enumerable.Range(1, forks), spots.Select(spot => spot.Order).Distinct().Order());
        foreach (var fork in spots.GroupBy(spot => spot.Order))
        {
            Assert.True(fork.Count() >= 2, $"{map}: fork {fork.Key} has one branch");
            Assert.Single(fork, spot => spot.LeadsHome());
            Assert.All(fork.Where(spot => !spot.LeadsHome()), spot =>
                Assert.Equal(PathPointType.Block, spot.NextPathPoints[^1].PointType));
        }

        // The path into a spot ends on the spot, and the one out of it ends at a block or leads
        // on. Only the home branch of the last fork reaches the finish.
        Assert.All(spots, spot => Assert.Equal(PathPointType.Spot, spot.ComingPathPoints[^1].PointType));
        var last = Assert.Single(spots, spot => spot.Order == forks && spot.LeadsHome());
        Assert.Equal(PathPointType.Finish, Assert.IsType<PathPoint>(last.NextPathPoints[^1]).PointType);
    }

    [Fact]
    public void The_first_maze_ever_opens_with_the_tutorial_and_a_wrong_branch_sends_the_mouse_back_to_try_again()
    {
        using var app = Player.InGame("Maze 3");
        var level = app.Find<GameState>();
        Assert.False(TutorialPrefs.IsMazeTutorialPassed());
        Assert.True(app.Has("Tutorial map"));
        Assert.Single(app.FindAll<DragAndDrop>());

        app.Solve(moves: 1);
        app.WaitUntil(() => app.Has("Map 1"), seconds: 12);
        Assert.True(TutorialPrefs.IsMazeTutorialPassed());
        // The tutorial is no level of its own: after it, the first map is still level 0.
        Assert.Equal(0, level.CurrentLevel);
        Assert.Equal(2, app.FindAll<DragAndDrop>(item => item.Node.IsActiveInTree).Count);

        // A dead end at the first fork: the mouse huffs and goes back to the start, and the food comes home.
        var hero = app.Find<HeroMovement>().Node;
        // Kept before the mouse sets off, to tell later that it has come back to the same place.
        var start = hero.Position;
        // The slip puts food on a wrong branch. The right move that follows does not mend it, so
        // the walk still ends in a huff.
        MazeSolver.Move(app, slip: true);
        app.Solve(moves: 1);
        app.WaitUntil(() => app.Heard.Contains("sounds/huff"), seconds: 10);
        app.WaitUntil(() => hero.Position == start, seconds: 5);
        app.Wait(0.5);
        Assert.True(app.Has("Map 1"));
        // A failed walk costs no progress: same map, same level, and each spot empty for another
        // try.
        Assert.Equal(0, level.CurrentLevel);
        Assert.All(app.FindAll<PathSpotPoint>(), spot => Assert.Null(spot.DroppedObject));

        app.Solve();
        Assert.True(app.GameHasEnded);
        Assert.Equal(5, level.CurrentLevel);
    }
}
