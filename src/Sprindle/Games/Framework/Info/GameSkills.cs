/*
 * Gives the localized names of the skills that games train. Read turns the entries of the
 * GameSkillInfo asset into a dictionary by skill, and both lookups are served from it.
 */
namespace Sprindle.Games.Framework.Info;

public enum GameSkillType
{
    None = 0,
    LanguageAndLiteracy = 1,
    PatterningSkills = 2,
    FineMotorSkills = 3,
    NumberConceptsAndRelations = 4,
    Maths = 5,
    MeasurementAndComparisonSkills = 6,
    GeometryAndSpatialSkills = 7,
    Creativity = 8,
    ColorConceptsAndRelations = 9,
}

/// <summary>The description of a skill. Entries are equal when their skills are.</summary>
public sealed record GameSkillInfo(GameSkillType GameSkillType, string SkillTerm)
{
    public string Skill => Localization.Text(SkillTerm);

    /// <summary>
    /// Narrows the record's equality to the skill and ignores SkillTerm; the hash must follow the
    /// same rule, because Distinct in Read relies on both.
    /// </summary>
    public bool Equals(GameSkillInfo? other) => GameSkillType == other?.GameSkillType;

    public override int GetHashCode() => (int)GameSkillType;
}

public sealed record GameSkillInfoCollectionInitialization(IReadOnlyList<GameSkillInfo> GameSkills)
{
    public const string AssetName = "GameSkillInfo";
}

public static class GameSkillInfoCollection
{
    private static readonly PerRun<Dictionary<GameSkillType, GameSkillInfo>> Collection = new(Read);

    public static GameSkillInfo? GetSkillInfo(GameSkillType type) => Collection.Value.GetValueOrDefault(type);

    /// <summary>In the order given, without the skills that have no description.</summary>
    public static List<string> GetSkillDescriptions(IEnumerable<GameSkillType> skills) =>
        [.. skills.Select(GetSkillInfo).OfType<GameSkillInfo>().Select(info => info.Skill)];

    private static Dictionary<GameSkillType, GameSkillInfo> Read()
    {
        // Distinct keeps the first of several entries for one skill, such as two for Maths;
        // without it, ToDictionary would throw on the repeated key.
        if (Config.Find<GameSkillInfoCollectionInitialization>(GameSkillInfoCollectionInitialization.AssetName) is { } asset)
            return asset.GameSkills.Distinct().ToDictionary(info => info.GameSkillType);

        // Without the asset the dictionary is empty, so lookups give null and description lists
        // come out empty.
        Logbook.Warning("Resouce with GameSkillInfo doesn't exist!");
        return [];
    }
}
