/*
 * Holds the ages, skills and statistics of the games as tables, and works out the info for a
 * single game. Of picks a row by subject or by type, then replaces its ages with those of the
 * game's own levels. Infos and Skills supply the same kind of data as assets, built when they are
 * asked for. Both tables are filled through the Row overloads, which also form the header terms.
 */
using Sprindle.Games.Info;
using Sprindle.Games.Info.Configs;
using Sprindle.Games.Info.Skill;
using Sprindle.Statistics;
using static Sprindle.Games.Info.Skill.GameSkillType;
using static Sprindle.Statistics.StatisticSkillType;

namespace Sprindle.Scenes;

/// <summary>The ages and skills of each kind of game. Its header is the term <c>game-info/Type</c>.</summary>
public static class GameInfos
{
    /// <summary>A plain matching game may teach anything, so its category says what.</summary>
    private static readonly Dictionary<Category, GameInfo> Subjects = new(
    [
        Row(Categories.Matching, [PatterningSkills, FineMotorSkills], Patterning),
        Row(Categories.Shadows, [GeometryAndSpatialSkills, FineMotorSkills], Patterning),
        Row(Categories.Colours, [ColorConceptsAndRelations, FineMotorSkills], Patterning),
        Row(Categories.Alphabet, [LanguageAndLiteracy, PatterningSkills], Reading),
        Row(Categories.BuildWords, [LanguageAndLiteracy], Reading, Writing),
        Row(Categories.Sentences, [LanguageAndLiteracy], Reading, Listening),
        Row(Categories.Counting, [NumberConceptsAndRelations], Counting),
        Row(Categories.MoreOrLess, [MeasurementAndComparisonSkills, NumberConceptsAndRelations], Counting),
        Row(Categories.Sums, [Maths, NumberConceptsAndRelations], Counting),
    ]);

    /// <summary>What is said of its type or its subject, with the ages of the levels that this very game suits.</summary>
    public static GameInfo Of(GameEntry game)
    {
        // The category counts for a MatchingGame only; one whose category has no row in Subjects
        // falls back to the info of its type, as other games do. That info must exist: the !
        // merely quiets the compiler, and a null would throw at the with expression below.
        var info = game.Type == GameType.MatchingGame && Subjects.TryGetValue(game.Category, out var subject)
            ? subject
            : GameInfoCollection.GetGameInfo(game.Type)!;
        // The with expression makes a copy, so the shared row keeps its own ages. Levels must run
        // from youngest to oldest, since just its ends are read, and must not be empty, or First
        // throws. A game for Toddler alone gets the ages 2 to 2.
        return info with { Age = new(AgeOf(game.Levels.First()), AgeOf(game.Levels.Last())) };

        // Subtracting two enum values gives the steps between them, and a step counts as one year
        // from age 2: a level two steps above Toddler gives 2 + 2 = 4. This holds only while the
        // levels are numbered one apart in order of age.
        static int AgeOf(ChildLevelType level) => 2 + (level - ChildLevelType.Toddler);
    }

    /// <summary>
    /// A type may have one row only, as the dictionary's constructor throws on a duplicate key. The
    /// two numbers are the youngest and oldest age for the type as a whole, which Of narrows or
    /// widens to a game's levels. The skills in brackets describe the game, while those after them
    /// are the statistics it counts for. PuzzleABC, for instance, spans ages 2 to 5 and counts for
    /// Reading.
    /// </summary>
    [Asset(GameInfoConfig.AssetName)]
    public static GameInfoConfig Infos() => new(new Dictionary<GameType, GameInfo>(
    [
        Row(GameType.PuzzleABC, 2, 5, [LanguageAndLiteracy, GeometryAndSpatialSkills], Reading),
        Row(GameType.PuzzleMath, 4, 6, [Maths, NumberConceptsAndRelations], Counting),
        Row(GameType.PuzzleNumber, 2, 5, [NumberConceptsAndRelations, GeometryAndSpatialSkills], Counting),
        Row(GameType.PuzzleColors, 2, 4, [ColorConceptsAndRelations, FineMotorSkills], Patterning),
        Row(GameType.PuzzleShapes, 2, 4, [GeometryAndSpatialSkills, FineMotorSkills], Patterning),
        Row(GameType.PopAndPeek, 2, 4, [LanguageAndLiteracy, FineMotorSkills], Listening),
        Row(GameType.TraceLetter, 3, 6, [LanguageAndLiteracy, FineMotorSkills], Writing, Reading),
        Row(GameType.Bubble, 2, 5, [LanguageAndLiteracy, FineMotorSkills], Listening),
        Row(GameType.Coloring, 2, 6, [Creativity, ColorConceptsAndRelations, FineMotorSkills], Drawing),
        Row(GameType.TraceNumber, 3, 6, [NumberConceptsAndRelations, FineMotorSkills], Writing, Counting),
        Row(GameType.ColoringBySomething, 3, 6, [ColorConceptsAndRelations, NumberConceptsAndRelations], Drawing),
        Row(GameType.ColoringWater, 2, 4, [Creativity, FineMotorSkills], Drawing),
        Row(GameType.VideoGame, 2, 6, [LanguageAndLiteracy], Listening),
        Row(GameType.MemoryGym, 2, 6, [PatterningSkills, GeometryAndSpatialSkills], Patterning),
        Row(GameType.Maze, 3, 6, [GeometryAndSpatialSkills, FineMotorSkills], Patterning),
        Row(GameType.SpellingWords, 4, 6, [LanguageAndLiteracy], Reading, Writing),
        Row(GameType.JigsawPuzzleCreator, 3, 6, [GeometryAndSpatialSkills, FineMotorSkills], Patterning),
        Row(GameType.PuzzleRotateCreator, 4, 6, [GeometryAndSpatialSkills, PatterningSkills], Patterning),
        Row(GameType.GlowTracing, 2, 5, [FineMotorSkills, Creativity], Drawing, Writing),
        Row(GameType.CutoutPuzzle, 2, 4, [GeometryAndSpatialSkills, FineMotorSkills], Patterning),
        Row(GameType.ColoringManyObjects, 2, 5, [ColorConceptsAndRelations, Creativity, FineMotorSkills], Drawing),
        Row(GameType.LeftAndRight, 4, 6, [GeometryAndSpatialSkills], Patterning, Listening),
        Row(GameType.TapToTheRightAnswer, 2, 6, [LanguageAndLiteracy, MeasurementAndComparisonSkills], Listening),
        Row(GameType.BigAndSmall, 2, 4, [MeasurementAndComparisonSkills], Patterning),
        Row(GameType.Patterns, 3, 6, [PatterningSkills, Maths], Patterning),
        Row(GameType.KeyBoard, 4, 6, [LanguageAndLiteracy, FineMotorSkills], Writing, Reading),
        Row(GameType.SortingByCategory, 2, 5, [MeasurementAndComparisonSkills, PatterningSkills], Patterning),
        Row(GameType.Book, 2, 6, [LanguageAndLiteracy], Reading, Listening),
        Row(GameType.NurseryRhyme, 2, 5, [LanguageAndLiteracy, Creativity], Listening),
        Row(GameType.MusicBeatBox, 2, 6, [Creativity, PatterningSkills], Listening),
        Row(GameType.BuildAWord, 4, 6, [LanguageAndLiteracy], Reading, Writing),
        Row(GameType.ClockGame, 5, 6, [MeasurementAndComparisonSkills, NumberConceptsAndRelations], Counting),
        Row(GameType.JigsawPuzzle, 2, 5, [GeometryAndSpatialSkills, FineMotorSkills], Patterning),
        Row(GameType.JoinTheDots, 3, 6, [NumberConceptsAndRelations, FineMotorSkills], Counting, Drawing),
        Row(GameType.FeedTheAnimal, 2, 5, [NumberConceptsAndRelations, FineMotorSkills], Counting),
        Row(GameType.Phonics, 3, 6, [LanguageAndLiteracy], Reading, Listening),
        Row(GameType.FamilyTree, 3, 6, [LanguageAndLiteracy, PatterningSkills], Listening),
        Row(GameType.MatchingTensNumbers, 5, 6, [NumberConceptsAndRelations, Maths], Counting),
        Row(GameType.LowerUpperLetterMatching, 3, 6, [LanguageAndLiteracy], Reading),
        Row(GameType.CountTwentyFrames, 3, 6, [NumberConceptsAndRelations, Maths], Counting),
        Row(GameType.GettingDressed, 2, 5, [FineMotorSkills, LanguageAndLiteracy], Listening),
        Row(GameType.SortingThreeCategory, 3, 6, [MeasurementAndComparisonSkills, PatterningSkills], Patterning),
        Row(GameType.BeginningSounds, 3, 6, [LanguageAndLiteracy], Reading, Listening),
        Row(GameType.MatchingEmotions, 2, 5, [LanguageAndLiteracy], Listening),
        Row(GameType.MissingNumber, 3, 6, [NumberConceptsAndRelations, PatterningSkills], Counting),
        Row(GameType.PartsOfTheBody, 2, 5, [LanguageAndLiteracy, GeometryAndSpatialSkills], Listening),
        Row(GameType.MatchingGame, 2, 6, [MeasurementAndComparisonSkills, FineMotorSkills], Patterning),
        Row(GameType.SortingByOrder, 3, 6, [MeasurementAndComparisonSkills, PatterningSkills], Patterning, Counting),
        Row(GameType.AddOrSubtract, 4, 6, [Maths, NumberConceptsAndRelations], Counting),
        Row(GameType.ClockMatching, 5, 6, [MeasurementAndComparisonSkills, NumberConceptsAndRelations], Counting),
    ]));

    /// <summary>
    /// GetValues sorts by value, so Skip(1) leaves out the member with the lowest one; a real skill
    /// must not take that place. A new member joins by itself, and its name becomes part of its
    /// key: Maths gives "skills/Maths".
    /// </summary>
    [Asset(GameSkillInfoCollectionInitialization.AssetName)]
    public static GameSkillInfoCollectionInitialization Skills() => new(
        [.. Enum.GetValues<GameSkillType>().Skip(1).Select(skill => new GameSkillInfo(skill, $"skills/{skill}"))]);

    /// <summary>
    /// The header term comes from the enum member's name, so renaming a type also changes the term
    /// to be looked up: Maze gives "game-info/Maze".
    /// </summary>
    private static KeyValuePair<GameType, GameInfo> Row(
        GameType type, int youngest, int oldest, GameSkillType[] skills, params StatisticSkillType[] countsFor) =>
        new(type, new($"game-info/{type}", new(youngest, oldest), skills, countsFor));

    /// <summary>
    /// The header is the category's own term. The ages stay at their default here because Of fills
    /// them in before the info is handed out.
    /// </summary>
    private static KeyValuePair<Category, GameInfo> Row(
        Category category, GameSkillType[] skills, params StatisticSkillType[] countsFor) =>
        new(category, new(category.Term, default, skills, countsFor));
}
