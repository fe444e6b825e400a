using Sprindle.Foundation.Utils.Dates;
using Sprindle.Services.Statistics;

namespace Sprindle.Games.Framework.Info;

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
        Config.Load<IGameInfoGetter>(Sprindle.Games.Framework.Info.GameInfoConfig.AssetName).GetGameInfo(gameType);
}
