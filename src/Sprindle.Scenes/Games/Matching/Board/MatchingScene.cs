/*
 * Ties ten game types to one shared scene, which holds nothing of any single game. Build makes the
 * frame and puts one loader node in its world, where the MechanicInstantiater is handed the
 * AssetLoader beside it; the game's own board comes in as content.
 */
using Sprindle.Games.Matching.Engine;
using Sprindle.Scenes.Games.Framework;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Services.Statistics.StatisticSkillType;

namespace Sprindle.Scenes.Games.Matching.Board;

/// <summary>The scene of every matching game: the board comes with the game's content.</summary>
public static class MatchingScene
{
    /// <summary>
    /// Each game type is tied to this scene by a Plays line of its own, which names the same scene
    /// type as the Scene attribute. In the body the loader has to be listed first, since it assigns
    /// the variable that the next constructor reads.
    /// </summary>
    [Scene(SceneType.MatchingMechanic)]
    [Plays(GameType.MatchingGame, SceneType.MatchingMechanic, 2, 6, [MeasurementAndComparisonSkills, FineMotorSkills], Patterning)]
    [Plays(GameType.MissingNumber, SceneType.MatchingMechanic, 3, 6, [NumberConceptsAndRelations, PatterningSkills], Counting)]
    [Plays(GameType.MatchingTensNumbers, SceneType.MatchingMechanic, 5, 6, [NumberConceptsAndRelations, Maths], Counting)]
    [Plays(GameType.BeginningSounds, SceneType.MatchingMechanic, 3, 6, [LanguageAndLiteracy], Reading, Listening)]
    [Plays(GameType.PartsOfTheBody, SceneType.MatchingMechanic, 2, 5, [LanguageAndLiteracy, GeometryAndSpatialSkills], Listening)]
    [Plays(GameType.LowerUpperLetterMatching, SceneType.MatchingMechanic, 3, 6, [LanguageAndLiteracy], Reading)]
    [Plays(GameType.CountTwentyFrames, SceneType.MatchingMechanic, 3, 6, [NumberConceptsAndRelations, Maths], Counting)]
    [Plays(GameType.MatchingEmotions, SceneType.MatchingMechanic, 2, 5, [LanguageAndLiteracy], Listening)]
    [Plays(GameType.SortingThreeCategory, SceneType.MatchingMechanic, 2, 4, [GeometryAndSpatialSkills, MeasurementAndComparisonSkills],
        Patterning)]
    [Plays(GameType.ClockMatching, SceneType.MatchingMechanic, 5, 6, [MeasurementAndComparisonSkills, NumberConceptsAndRelations],
        Counting, Reading)]
    public static Node Build() => new GameFrame { HasOneVoice = true }.World(
        new Node("Loader") { new AssetLoader().As(out var loader), new MechanicInstantiater(loader) });
}
