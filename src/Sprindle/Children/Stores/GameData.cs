namespace Sprindle.Children.Stores;

/// <summary>One child's stored list of games.</summary>
public sealed class GameData
{
    public List<IGame> Games { get; } = [];
}
