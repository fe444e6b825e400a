using Sprindle.Games.WordsPuzzles.Maze;

namespace Sprindle.Scenes.Games.WordsPuzzles.Maze;

/// <summary>Eight mazes, two a level from the middle years on: the tutorial's map, once ever, and five of the level's.</summary>
public static class MazeGames
{
    private static readonly GameKind Maze = new("Maze", GameType.Maze, Categories.Mazes, Task: "maze/task");

    private static readonly string[] Food = ["cheese", "strawberry", "carrot", "apple"];

    /// <summary>Whose ground each maze is walked on, and the colour of its icon.</summary>
    private static readonly (LocationType Place, Color Color)[] Grounds =
    [
        (LocationType.Forest, Palette.Leaf), (LocationType.Beach, Palette.Sky), (LocationType.Jungle, Palette.Orange),
        (LocationType.Desert, Palette.Sun), (LocationType.Mountain, Palette.Grape), (LocationType.Arctica, Palette.Sky),
        (LocationType.Savannah, Palette.Pink), (LocationType.Cosmos, Palette.Grape),
    ];

    /// <summary>Each level's five maps: one fork each, then two, two or three, three or four.</summary>
    public static readonly (Suits Suits, string[][] Maps)[] Levels =
    [
        (Suits.PreK1, MazeMaps.OneFork),
        (Suits.PreK2, [.. MazeMaps.TwoForks, MazeMaps.Flipped(MazeMaps.TwoForks[1])]),
        (Suits.Kindergarten,
        [
            MazeMaps.Flipped(MazeMaps.TwoForks[2]), MazeMaps.ThreeForks[0], MazeMaps.Flipped(MazeMaps.TwoForks[3]),
            MazeMaps.ThreeForks[1], MazeMaps.Flipped(MazeMaps.ThreeForks[0]),
        ]),
        (Suits.Grade,
        [
            MazeMaps.Flipped(MazeMaps.ThreeForks[1]), MazeMaps.FourForks[0], MazeMaps.Mirrored(MazeMaps.ThreeForks[0]),
            MazeMaps.Flipped(MazeMaps.FourForks[0]), MazeMaps.Mirrored(MazeMaps.Flipped(MazeMaps.FourForks[0])),
        ]),
    ];

    /// <summary>The maps of every maze, by its name: a level's second maze has its first one's maps in a mirror.</summary>
    public static IEnumerable<(string Name, Suits Suits, string[][] Maps)> All() =>
        from level in Levels.Index()
        from second in (bool[])[false, true]
        select ($"Maze {2 * level.Index + (second ? 2 : 1)}", level.Item.Suits,
            second ? level.Item.Maps.Select(MazeMaps.Mirrored).Reverse().ToArray() : level.Item.Maps);

    [Games]
    private static IEnumerable<GameEntry> Rows() => All().Select((maze, index) => Maze.Game(maze.Name, maze.Suits,
        new(Grounds[index].Color, Food[index % Food.Length], $"{index + 1}"),
        () => new MazeData(new()
        {
            Background = "Maze/background", TutorialMap = "Maze/tutorial",
            Maps = [.. maze.Maps.Select((_, map) => $"Maze/{maze.Name}/{map + 1}")], Hero = "Maze/hero",
            DraggableObjects = [.. Food.Select(word => $"Maze/food/{word}")],
        }, [.. maze.Maps.Select(MazeMaps.Forks)])
        { LevelsCount = maze.Maps.Length, Location = Grounds[index].Place }));

    [Asset]
    private static IEnumerable<Asset> Templates() =>
    [
        new("Maze/background", () => new Template(MazeScene.Background)),
        new("Maze/tutorial", () => new Template(() => MazeMaps.Build("Tutorial map", MazeMaps.Tutorial, MazeScene.Hand()))),
        new("Maze/hero", () => new Template(() => MazeScene.Hero([.. Grounds.Select(ground => ground.Place)]))),
        .. Food.Select(word => new Asset($"Maze/food/{word}", () => new Template(() => MazeScene.Food(word)))),
        .. All().SelectMany(maze => maze.Maps.Select((grid, map) => new Asset($"Maze/{maze.Name}/{map + 1}",
            () => new Template(() => MazeMaps.Build($"Map {map + 1}", grid))))),
    ];
}
