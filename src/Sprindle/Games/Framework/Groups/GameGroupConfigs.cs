namespace Sprindle.Games.Framework.Groups;

/// <summary>Games by name: neither the list nor their data is built until it is asked for.</summary>
public sealed class GameGroupConfig(IEnumerable<Game> games) : IGameGroup
{
    public List<IGame> Games => [.. games];
}

public sealed class BaseGameDataGroupConfig(IReadOnlyList<BaseGameData> baseGameDataList) : IGameGroup
{
    public List<IGame> Games => [.. baseGameDataList.Select(data => new Game(data))];
}
