using Sprindle.Games.Framework.Info;
using Sprindle.Services.Statistics;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Services.Statistics.StatisticSkillType;

namespace Sprindle.Scenes.Games.Framework;

/// <summary>What the info card of a game says: its kind's declaration, or the subject of a plain matching game.</summary>
public static class GameInfos
{
    /// <summary>A plain matching game may teach anything, so its category says what.</summary>
    private static readonly Dictionary<Category, GameInfo> Subjects = new(
    [
        Row(Categories.Matching, [PatterningSkills, FineMotorSkills], Patterning),
        Row(Categories.Shadows, [GeometryAndSpatialSkills, FineMotorSkills], Patterning),
        Row(Categories.Colors, [ColorConceptsAndRelations, FineMotorSkills], Patterning),
        Row(Categories.Alphabet, [LanguageAndLiteracy, PatterningSkills], Reading),
        Row(Categories.FirstLetter, [LanguageAndLiteracy], Reading, Listening),
        Row(Categories.BuildWords, [LanguageAndLiteracy], Reading, Writing),
        Row(Categories.Sentences, [LanguageAndLiteracy], Reading, Listening),
        Row(Categories.Counting, [NumberConceptsAndRelations], Counting),
        Row(Categories.MoreOrLess, [MeasurementAndComparisonSkills, NumberConceptsAndRelations], Counting),
        Row(Categories.Sums, [Maths, NumberConceptsAndRelations], Counting),
    ]);

    /// <summary>What is said of its type or its subject, with the ages of the levels that this very game suits.</summary>
    public static GameInfo Of(GameEntry game)
    {
        var info = game.Type == GameType.MatchingGame && Subjects.TryGetValue(game.Category, out var subject)
            ? subject
            : GameInfoCollection.GetGameInfo(game.Type)!;
        return info with { Age = new(AgeOf(game.Levels.First()), AgeOf(game.Levels.Last())) };

        static int AgeOf(ChildLevelType level) => 2 + (level - ChildLevelType.Toddler);
    }

    [Asset(GameInfoConfig.AssetName)]
    public static GameInfoConfig Infos() =>
        new(GameScenes.Kinds.ToDictionary(kind => kind.Key, kind => kind.Value.Info));

    [Asset(GameSkillInfoCollectionInitialization.AssetName)]
    public static GameSkillInfoCollectionInitialization Skills() => new(
        [.. Enum.GetValues<GameSkillType>().Skip(1).Select(skill => new GameSkillInfo(skill, $"skills/{skill}"))]);

    private static KeyValuePair<Category, GameInfo> Row(
        Category category, GameSkillType[] skills, params StatisticSkillType[] countsFor) =>
        new(category, new(category.Term, default, skills, countsFor));
}
