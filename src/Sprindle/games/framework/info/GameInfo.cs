using Sprindle.Games.Info.Skill;
using Sprindle.Statistics;
using Sprindle.Utils.DateUtils.Age;

namespace Sprindle.Games.Info;

/// <summary>What a parent is told about one kind of game, and what finishing it counts for.</summary>
public sealed record GameInfo(
    string HeaderTerm, AgeRange Age, IReadOnlyList<GameSkillType> Skills, IReadOnlyList<StatisticSkillType> StatisticSkills)
{
    public string Header => Localization.Text(HeaderTerm);
}

public interface IGameInfoGetter
{
    /// <summary>Null for a type that is not described.</summary>
    GameInfo? GetGameInfo(GameType game);
}

public static class GameInfoCollection
{
    public static GameInfo? GetGameInfo(GameType gameType) =>
        Config.Load<IGameInfoGetter>(Configs.GameInfoConfig.AssetName).GetGameInfo(gameType);
}
