namespace Sprindle.Scenes.Games.Framework.Entries;

/// <summary>
/// Marks a static method that returns rows of the catalogue, easiest first. It is called once per process and outside any run:
/// whatever needs words, pictures or chance belongs in a row's content.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class GamesAttribute : Attribute;

/// <summary>Every game of the app, gathered from the tables of its features.</summary>
public static class Catalogue
{
    private static readonly Lazy<OrderedDictionary<string, GameEntry>> Rows = new(() => new(
        from table in SceneConfigs.Marked<GamesAttribute>()
        from game in (IEnumerable<GameEntry>)table.Method.Call()!
        select KeyValuePair.Create(game.Name, game)));

    public static IReadOnlyList<GameEntry> All => Rows.Value.Values;

    public static GameEntry? Find(string name) => Rows.Value.GetValueOrDefault(name);

    public static GameEntry Get(string name) => Find(name) ?? throw new ContentException($"There is no game '{name}'.");

    public static IEnumerable<GameEntry> In(Category category) => All.Where(game => game.Category == category);

    public static IEnumerable<GameEntry> For(ChildLevelType level) => All.Where(game => game.IsFor(level));

    /// <summary>The tiles of a tab of the menu: its categories that have games.</summary>
    public static IEnumerable<Category> CategoriesOf(MenuTab tab) =>
        Categories.All.Where(category => category.Tab == tab && In(category).Any());

    [Asset]
    private static IEnumerable<Asset> Assets() => All.SelectMany(game => game.Assets);
}
