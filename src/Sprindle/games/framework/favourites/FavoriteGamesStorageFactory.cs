/*
 * Supplies the repository of favourite games, made through PerRun from the child's info and a
 * store of its own.
 */
using Sprindle.Games.Repository;
using Sprindle.Games.Repository.Data;

namespace Sprindle.Games.Favorite.Storage;

public static class FavoriteGamesStorageFactory
{
    /// <summary>
    /// Passes no capacity, unlike the repository of last played games.
    /// </summary>
    private static readonly PerRun<IGamesRepository> Instance = new(() => new ChildGamesRepository(
        ChildInfoFactory.GetInstance(), ChildStore.File<GameData>("Favorites", "Games")));

    public static IGamesRepository GetInstance() => Instance.Value;
}
