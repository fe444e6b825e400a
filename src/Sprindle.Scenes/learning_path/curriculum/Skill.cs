namespace Sprindle.Scenes;

/// <summary>
/// Names games of the catalogue: all of a category or a kind, one by its name, or several by a name that ends in "*".
/// </summary>
public sealed record GameChoice(string Label, Func<GameEntry, bool> Matches)
{
    public static implicit operator GameChoice(Category category) => new(category.Name, game => game.Category == category);

    public static implicit operator GameChoice(GameKind kind) => new(kind.Name, game => game.Kind == kind);

    public static implicit operator GameChoice(string name) =>
        new(name, game => name.EndsWith('*') ? game.Name.StartsWith(name[..^1], StringComparison.Ordinal) : game.Name == name);
}

/// <summary>One thing that a level teaches, and the games that teach it.</summary>
/// <param name="Weight">Its share of the level's stops, against the other skills'.</param>
public sealed record Skill(string Name, int Weight, params GameChoice[] Choices)
{
    /// <summary>Those of its games that suit a level. Each choice runs from easy to hard, and they run side by side.</summary>
    public List<GameEntry> GamesFor(ChildLevelType level) =>
    [
        .. Choices.Select(choice => Catalogue.For(level).Where(choice.Matches).ToList())
            .SelectMany(games => games.Select((game, index) => (Game: game, Difficulty: (float)index / games.Count)))
            .OrderBy(each => each.Difficulty)
            .Select(each => each.Game)
            .Distinct(),
    ];
}
