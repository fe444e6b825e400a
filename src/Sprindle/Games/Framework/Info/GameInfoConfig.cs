namespace Sprindle.Games.Framework.Info;

public sealed class GameInfoConfig(IReadOnlyDictionary<GameType, GameInfo> gamesInfo) : IGameInfoGetter
{
    public const string AssetName = "Game Info Config";

    public GameInfo? GetGameInfo(GameType game) => gamesInfo.GetValueOrDefault(game);

    /// <summary>For the author: warns of each kind of game that has no entry.</summary>
    public void Validate()
    {
        foreach (var type in Enum.GetValues<GameType>().Where(type => type != GameType.None && !gamesInfo.ContainsKey(type)))
            Logbook.Warning($"{type} is not determined in {AssetName}");
    }
}
