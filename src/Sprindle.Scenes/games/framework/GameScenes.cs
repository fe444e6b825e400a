/*
 * Maps game types to scene types for the asset that Mapper builds. SceneOf looks in the exceptions
 * first and otherwise parses the game's name as a scene.
 */
using Sprindle.Games.Info;
using Sprindle.Games.SceneInfo.Configs;

namespace Sprindle.Scenes;

/// <summary>The scene that each kind of game is played in: the one of its own name, unless it is listed here.</summary>
public static class GameScenes
{
    /// <summary>
    /// Needed wherever the names differ or several games share a scene; the matching games all go
    /// to MatchingMechanic.
    /// </summary>
    private static readonly Dictionary<GameType, SceneType> Elsewhere = new()
    {
        [GameType.Bubble] = SceneType.BubbleGame,
        [GameType.Coloring] = SceneType.ColorByColor,
        [GameType.ColoringWater] = SceneType.ColoringWaterEffect,
        [GameType.PuzzleRotateCreator] = SceneType.JigsawPuzzleRotation,
        [GameType.GlowTracing] = SceneType.GlowColoring,
        [GameType.MatchingTensNumbers] = SceneType.MatchingMechanic,
        [GameType.LowerUpperLetterMatching] = SceneType.MatchingMechanic,
        [GameType.CountTwentyFrames] = SceneType.MatchingMechanic,
        [GameType.SortingThreeCategory] = SceneType.MatchingMechanic,
        [GameType.BeginningSounds] = SceneType.MatchingMechanic,
        [GameType.MatchingEmotions] = SceneType.MatchingMechanic,
        [GameType.MissingNumber] = SceneType.MatchingMechanic,
        [GameType.PartsOfTheBody] = SceneType.MatchingMechanic,
        [GameType.MatchingGame] = SceneType.MatchingMechanic,
        [GameType.ClockMatching] = SceneType.MatchingMechanic,
    };

    /// <summary>
    /// None is left out, as it is no game to open.
    /// </summary>
    [Asset(GameSceneMapperConfig.AssetName)]
    public static GameSceneMapperConfig Mapper() => new(Enum.GetValues<GameType>()
        .Where(game => game != GameType.None)
        .ToDictionary(game => game, SceneOf));

    /// <summary>
    /// Maze has no entry, so it parses as SceneType.Maze. A game with neither an entry nor a scene
    /// of its name makes Parse throw, which fails the whole mapper.
    /// </summary>
    private static SceneType SceneOf(GameType game) =>
        Elsewhere.TryGetValue(game, out var scene) ? scene : Enum.Parse<SceneType>($"{game}");
}
