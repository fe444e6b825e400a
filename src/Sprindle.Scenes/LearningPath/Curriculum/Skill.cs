using System.IO.Enumeration;

namespace Sprindle.Scenes.LearningPath.Curriculum;

/// <summary>Names games of the catalogue: all of a category, or those whose names fit a pattern with "*" and "?".</summary>
public sealed record GameChoice(string Label, Func<GameEntry, bool> Matches)
{
    public static implicit operator GameChoice(Category category) => new(category.Name, game => game.Category == category);

    public static implicit operator GameChoice(string pattern) => pattern.ContainsAny('*', '?')
        ? new(pattern, game => FileSystemName.MatchesSimpleExpression(pattern, game.Name, ignoreCase: false))
        : new(pattern, game => game.Name == pattern);
}

/// <summary>One thing that a level teaches, and the games that teach it, from easy to hard.</summary>
/// <param name="First">The place in which it begins, counted from 1.</param>
/// <param name="Last">The place in which it ends.</param>
/// <param name="Stops">Its share of the level's stops. If the shares come to more than there are, all shrink alike.</param>
public sealed record Skill(string Name, int First, int Last, int Stops, params GameChoice[] Choices)
{
    /// <summary>Its stops are given whole, as far as it has games, before the other skills share what is left.</summary>
    public bool IsWhole { get; init; }

    public IEnumerable<GameEntry> Among(IReadOnlyList<GameEntry> games) =>
        Choices.SelectMany(choice => games.Where(choice.Matches));
}
