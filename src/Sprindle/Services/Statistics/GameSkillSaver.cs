/*
 * Keeps a count of passed games per skill in one list, loaded from a file and shared by reads and
 * updates. An update changes the list in memory and then starts a save without waiting for it, so
 * a read straight afterwards already sees the new counts.
 */
using Newtonsoft.Json;
using SkillsFile = Sprindle.Foundation.Persistence.ListOfDataWrapperLoader<
    Sprindle.Foundation.Persistence.ListOfDataWrapper<Sprindle.Services.Statistics.SkillsDataModel>, Sprindle.Services.Statistics.SkillsDataModel>;

namespace Sprindle.Services.Statistics;

[JsonObject(MemberSerialization.OptIn)]
public sealed class SkillsDataModel
{
    /// <summary>
    /// Under another name, entries in existing files would load with the enum's zero, None, and
    /// their counts would no longer be found.
    /// </summary>
    [JsonProperty("_skillType")]
    public StatisticSkillType SkillType { get; init; }

    // Spelt as it is in the files.
    [JsonProperty("_amoutOfPassedGames")]
    public int AmountOfPassedGames { get; set; }
}

/// <summary>How many games have been passed on this device, for each skill.</summary>
public static class GameSkillSaver
{
    private const string FileName = "statistics.txt";

    private static readonly PerRun<List<SkillsDataModel>> Skills = new(() => SkillsFile.LoadDataFromFile(FileName).data);

    public static int GetStatisticBySkillType(StatisticSkillType skillType) =>
        Skills.Value.Find(skill => skill.SkillType == skillType)?.AmountOfPassedGames ?? 0;

    /// <summary>Adds one passed game to each.</summary>
    public static void UpdateStatistic(params IEnumerable<StatisticSkillType> skillTypes)
    {
        var skills = Skills.Value;
        foreach (var skillType in skillTypes)
        {
            // A skill gets its entry at its first pass. One named twice in a call finds that entry
            // again and gains 2.
            if (skills.Find(entry => entry.SkillType == skillType) is not { } skill)
                skills.Add(skill = new() { SkillType = skillType });
            skill.AmountOfPassedGames++;
        }

        SkillsFile.SaveListOfDatas(skills, FileName).Forget();
    }
}
