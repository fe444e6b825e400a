using Sprindle.Games.Framework.Groups;

namespace Sprindle.Games.Framework.Categories;

public interface IGameCategory
{
    string Name { get; }

    List<IGame> Games { get; }
}

/// <summary>The games of some groups, each once, at its first place.</summary>
public sealed class GameCategoryConfig(string categoryName, params IReadOnlyList<IGameGroup> gameGroups) : IGameCategory
{
    public string Name => categoryName;

    public List<IGame> Games => [.. gameGroups.SelectMany(group => group.Games).Distinct()];
}
