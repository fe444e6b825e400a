using Sprindle.Games.WordsPuzzles.Maze;
using Sprindle.Toolkit.DragDrop.Drop;

namespace Sprindle.Scenes.Games.WordsPuzzles.Maze;

/// <summary>
/// The mazes' maps, as grids: <c>S</c> the start, <c>H</c> home, <c>x</c> a dead end, <c>#</c> the way, a digit a spot for food
/// (the digit is its fork: spots that share one are its branches), and <c>.</c> grass. The way is a tree from the start; at each
/// fork one branch leads on towards home and each other one, through its spot, to a dead end.
/// </summary>
public static class MazeMaps
{
    /// <summary>World units from one cell to the next.</summary>
    public const float Cell = 0.95f;

    public const int MaxColumns = 11, MaxRows = 7;

    /// <summary>The height of the map's middle.</summary>
    public const float Middle = 0.45f;

    /// <summary>
    /// How far the map's middle lies from the screen's, to the left: so that Tumlo, on the right, stands clear of the widest
    /// map and its mat, and nothing but the way back lies on the left.
    /// </summary>
    public const float Across = -0.5f;

    public static readonly string[] Tutorial = ["x##1#S#1##H"];

    public static readonly string[][] OneFork =
    [
        ["x##1###1##H", ".....#.....", ".....S....."],
        ["H.......x", "#.......#", "1.......1", "#.......#", "####S####"],
        ["..x...H..", "..#...#..", "..1...#..", "..#...1..", "..#####..", "....#....", "....S...."],
        ["......1##H", "......#...", "S######...", "......#...", "......1##x"],
        ["x#1##", "....#", "H#1##", "....#", "....S"],
    ];

    public static readonly string[][] TwoForks =
    [
        ["x##2###2##H", ".....#.....", ".....1.....", ".....#.....", "x##1##.....", ".....#.....", ".....S....."],
        ["H#2##......", "....#......", "x#2##......", "....#......", "....1##S##1", "..........#", "..........x"],
        ["..x...H...", "..#...#...", "..2...2...", "..#...#...", "..#####...", "....1.....", "x#1##S...."],
        ["....1###2#H", "....#..#...", "S####..2##x", "....#......", "....1##x..."],
    ];

    public static readonly string[][] ThreeForks =
    [
        [".x...x.....", ".#...#.....", ".1...3.....", "S#1#2#3##H.", "...2.......", "...#.......", "...x......."],
        [".....3###H.", "..x#3#.....", ".....2.....", ".....#2##x.", ".....1.....", ".x##1#.....", ".....S....."],
    ];

    public static readonly string[][] FourForks =
    [
        [".x...x.....", ".#...#.....", ".1...3.....", "S#1#2#3#4#H", "...2...4...", "...#...#...", "...x...x..."],
    ];

    /// <summary>The same map seen in a mirror, so that home is on the other side.</summary>
    public static string[] Mirrored(string[] grid) => [.. grid.Select(row => new string([.. row.Reverse()]))];

    /// <summary>The same map upside down: the start at the top.</summary>
    public static string[] Flipped(string[] grid) => [.. grid.Reverse()];

    /// <summary>The map's forks, which is as many pieces of food as it takes.</summary>
    public static int Forks(string[] grid) => grid.SelectMany(row => row).Where(char.IsAsciiDigit).Distinct().Count();

    /// <summary>The way as a tree from the start: each cell of it, and the cell before it.</summary>
    public static Dictionary<(int Column, int Row), (int Column, int Row)?> Way(string[] grid)
    {
        var start = Cells(grid).Single(cell => At(grid, cell) == 'S');
        var before = new Dictionary<(int, int), (int, int)?> { [start] = null };
        var queue = new Queue<(int Column, int Row)>([start]);
        while (queue.TryDequeue(out var cell))
            foreach (var next in Neighbours(grid, cell).Where(next => !before.ContainsKey(next)))
            {
                before[next] = cell;
                queue.Enqueue(next);
            }

        return before;
    }

    public static IEnumerable<(int Column, int Row)> Cells(string[] grid) =>
        from row in Enumerable.Range(0, grid.Length)
        from column in Enumerable.Range(0, grid[row].Length)
        where grid[row][column] != '.'
        select (column, row);

    public static IEnumerable<(int Column, int Row)> Neighbours(string[] grid, (int Column, int Row) cell)
    {
        (int Column, int Row)[] around =
            [(cell.Column - 1, cell.Row), (cell.Column + 1, cell.Row), (cell.Column, cell.Row - 1), (cell.Column, cell.Row + 1)];
        return around.Where(next => At(grid, next) is not '.' and not ' ');
    }

    public static char At(string[] grid, (int Column, int Row) cell) =>
        cell.Row >= 0 && cell.Row < grid.Length && cell.Column >= 0 && cell.Column < grid[cell.Row].Length
            ? grid[cell.Row][cell.Column]
            : ' ';

    /// <summary>A map, with its way, spots, dead ends and home drawn whole, and a hero loader on its start.</summary>
    /// <param name="hand">The tutorial's: it shows the first piece of food going to the spot on the way home.</param>
    public static Node Build(string name, string[] grid, Node? hand = null)
    {
        var way = Way(grid);
        // The way's own span, without the grass around it, lies in the middle of the mat.
        var (left, right) = (way.Keys.Min(cell => cell.Column), way.Keys.Max(cell => cell.Column));
        var (top, bottom) = (way.Keys.Min(cell => cell.Row), way.Keys.Max(cell => cell.Row));
        var points = way.Keys.ToDictionary(cell => cell, cell => new PathPoint
        {
            PointType = At(grid, cell) switch
            {
                'S' => PathPointType.Start,
                'H' => PathPointType.Finish,
                'x' => PathPointType.Block,
                >= '0' and <= '9' => PathPointType.Spot,
                _ => PathPointType.Connectable,
            },
            MoveDirection = way[cell] is { } from ? DirectionOf(from, cell) : Direction.None,
        });

        var (map, road, marks) = (new Node(name).At(Across, Middle), new Node("Way"), new Node("Marks"));
        map.Add(road);
        map.Add(marks);
        foreach (var (cell, from) in way)
        {
            if (from is { } previous)
                road.Add(Stretch(Place(previous), Place(cell)));
            road.Add(new Node("Step") { new Box(Ground, Box.Round) }.Sized(0.78f * Cell).At(Place(cell)));
        }

        Node? start = null, homeSpot = null;
        foreach (var cell in way.Keys)
        {
            var node = new Node($"{At(grid, cell)} {cell.Column},{cell.Row}").At(Place(cell));
            node.Add(points[cell]);
            switch (points[cell].PointType)
            {
                case PathPointType.Start:
                    start = node;
                    break;
                case PathPointType.Finish:
                    node.Add(Kit.Picture("emoji/house", 1.3f * Cell).At(0, 0.25f));
                    break;
                case PathPointType.Block:
                    node.Add(Kit.Picture("emoji/rock", 1.05f * Cell).At(0, 0.1f));
                    break;
                case PathPointType.Spot:
                    var spot = Spot(node, cell);
                    if (spot.NextPathPoints.Count == 0 || spot.NextPathPoints[^1].PointType == PathPointType.Finish)
                        homeSpot ??= node;
                    break;
            }

            marks.Add(node);
        }

        map.Add(new HeroLoader(start!));
        if (hand is not null)
            map.Add(new Node("Tutorial") { hand, new Sprindle.Games.Framework.Tutorial.TutorialShower(hand, homeSpot) });
        return map;

        Vector2 Place((int Column, int Row) cell) =>
            new((cell.Column - (left + right) / 2f) * Cell, ((top + bottom) / 2f - cell.Row) * Cell);

        PathSpotPoint Spot(Node node, (int Column, int Row) cell)
        {
            var marker = new Box(Palette.Sun.WithAlpha(0.9f), Box.Round) { Outline = 0.09f };
            var view = new PathSpotView(marker);
            var spot = new PathSpotPoint(view)
            {
                Order = At(grid, cell) - '0',
                ComingPathPoints = [.. WayBack(cell).Reverse().Select(step => points[step])],
                NextPathPoints = [.. WayOn(cell).Select(step => points[step])],
            };
            // A small target, so that food held over one spot does not also touch its neighbour.
            node.Sized(0.9f * Cell).Tagged(CollisionDropHandler.DropArea)
                .With(marker, new BoxCollider(0.4f * Cell, 0.4f * Cell), view, spot);
            return spot;
        }

        // From this spot back to the spot or start before it, that one left out.
        IEnumerable<(int, int)> WayBack((int Column, int Row) cell)
        {
            yield return cell;
            for (var step = way[cell]!.Value; At(grid, step) != 'S' && !char.IsAsciiDigit(At(grid, step)); step = way[step]!.Value)
                yield return step;
        }

        // On from a spot whose branch holds no later spot: the one way to its end.
        IEnumerable<(int, int)> WayOn((int Column, int Row) cell)
        {
            var after = Below(cell);
            if (after.Any(step => char.IsAsciiDigit(At(grid, step))))
                yield break;

            for (var step = cell; Next(step) is { } next; step = next)
                yield return next;
        }

        (int, int)? Next((int Column, int Row) cell) =>
            way.Where(entry => entry.Value == cell).Select(entry => ((int, int)?)entry.Key).FirstOrDefault();

        List<(int, int)> Below((int Column, int Row) cell)
        {
            List<(int, int)> found = [];
            var queue = new Queue<(int, int)>([cell]);
            while (queue.TryDequeue(out var step))
                foreach (var next in way.Where(entry => entry.Value == step).Select(entry => entry.Key))
                {
                    found.Add(next);
                    queue.Enqueue(next);
                }

            return found;
        }
    }

    private static readonly Color Ground = Color.Hex(0xF3DDB0);

    private static Direction DirectionOf((int Column, int Row) from, (int Column, int Row) to) =>
        (to.Column - from.Column, to.Row - from.Row) switch
        {
            (1, _) => Direction.Right,
            (-1, _) => Direction.Left,
            (_, -1) => Direction.Up,
            _ => Direction.Down,
        };

    private static Node Stretch(Vector2 from, Vector2 to)
    {
        var middle = (from + to) / 2;
        var size = from.X == to.X ? new Vector2(0.5f * Cell, Cell) : new Vector2(Cell, 0.5f * Cell);
        return new Node("Stretch") { new Box(Ground) }.Sized(size).At(middle);
    }
}
