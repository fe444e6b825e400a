/*
 * Holds fixed limits and the number of games for each skill, which GetAmountOfGames finds by
 * statistic type. The counts are literals, not taken from the games' data, so they have to be kept
 * in step by hand.
 */
using Sprindle.Services.Statistics;

namespace Sprindle.Foundation.Utils.Shared;

public static class GameOptions
{
    public const byte MAX_AMOUNT_OF_GAMES_IN_RAM = 1;
    public const byte MAX_AGE = 6;
    public const int AMOUNT_READING_SKILL_GAMES = 60;
    public const int AMOUNT_COUNTING_SKILL_GAMES = 28;
    public const int AMOUNT_DRAWING_SKILL_GAMES = 29;
    public const int AMOUNT_WRITING_SKILL_GAMES = 36;
    public const int AMOUNT_LISTENING_SKILL_GAMES = 87;
    public const int AMOUNT_PATTERNING_SKILL_GAMES = 25;

    /// <summary>
    /// A type without an arm gives 0, so check before dividing by the result.
    /// </summary>
    public static int GetAmountOfGames(StatisticSkillType type) => type switch
    {
        StatisticSkillType.Reading => AMOUNT_READING_SKILL_GAMES,
        StatisticSkillType.Counting => AMOUNT_COUNTING_SKILL_GAMES,
        StatisticSkillType.Writing => AMOUNT_WRITING_SKILL_GAMES,
        StatisticSkillType.Drawing => AMOUNT_DRAWING_SKILL_GAMES,
        StatisticSkillType.Patterning => AMOUNT_PATTERNING_SKILL_GAMES,
        StatisticSkillType.Listening => AMOUNT_LISTENING_SKILL_GAMES,
        _ => 0,
    };
}
