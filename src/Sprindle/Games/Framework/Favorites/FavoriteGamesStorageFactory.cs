/*
 * Hands out one favourites repository per run, so that SideBarButtonActions and
 * FavoriteGamesSetter see each other's changes.
 */
using Sprindle.Children.Stores;

namespace Sprindle.Games.Framework.Favorites;

public static class FavoriteGamesStorageFactory
{
    private static readonly PerRun<IGamesRepository> Instance = new(() => new ChildGamesRepository(
        ChildInfoFactory.GetInstance(), ChildStore.File<GameData>("Favorites", "Games")));

    public static IGamesRepository GetInstance() => Instance.Value;
}
