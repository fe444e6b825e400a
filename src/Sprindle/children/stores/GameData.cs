using Sprindle.Games.Configs.Interfaces;

namespace Sprindle.Games.Repository.Data;

/// <summary>One child's stored list of games.</summary>
public sealed class GameData
{
    public List<IGame> Games { get; } = [];
}
