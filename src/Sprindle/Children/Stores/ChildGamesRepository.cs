namespace Sprindle.Children.Stores;

/// <summary>One of the current child's lists of games, newest first.</summary>
public interface IGamesRepository
{
    /// <summary>Puts the game first, pushing the oldest one out of a full list.</summary>
    void AddForce(IGame? game);

    /// <summary>False when the game is listed already or the list is full.</summary>
    bool TryAdd(IGame? game);

    /// <summary>Does not save.</summary>
    bool Remove(IGame? game);

    List<IGame> GetGames();

    bool Contains(IGame? game);

    void Save();
}

/// <param name="capacity">How many games the list holds; -1 for any number.</param>
public sealed class ChildGamesRepository(
    IChildInfo childInfo, IPersistence<KeyValueData<string, GameData>> persistence, int capacity = -1)
    : ChildStore<GameData>(childInfo, persistence), IGamesRepository
{
    private readonly int _capacity = capacity < 0 ? int.MaxValue : capacity;

    public void AddForce(IGame? game)
    {
        if (game is null)
            return;

        var games = GetGames();
        games.Remove(game);
        games.Insert(0, game);
        if (games.Count > _capacity)
            games.RemoveAt(games.Count - 1);
        Save();
    }

    public bool TryAdd(IGame? game)
    {
        if (game is null || Contains(game) || GetGames().Count >= _capacity)
            return false;

        AddForce(game);
        return true;
    }

    public bool Remove(IGame? game) => game is not null && GetGames().Remove(game);

    public List<IGame> GetGames() => Current.Games;

    public bool Contains(IGame? game) => game is not null && GetGames().Contains(game);

    public void Save() => SaveFile();
}
