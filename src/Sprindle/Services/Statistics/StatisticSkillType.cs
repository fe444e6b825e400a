namespace Sprindle.Services.Statistics;

/// <summary>The skill a game trains.</summary>
public enum StatisticSkillType
{
    None = 0,
    Reading = 1,
    Counting = 2,
    Writing = 3,
    Drawing = 4,
    Patterning = 5,
    Listening = 6,
}
