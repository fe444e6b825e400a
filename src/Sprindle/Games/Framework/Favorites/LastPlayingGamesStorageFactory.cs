/*
 * Gives out one shared repository of the child's games, stored under "LastPlaying" and created
 * with a capacity of 5.
 */
using Sprindle.Children.Stores;

namespace Sprindle.Games.Framework.Favorites;

public static class LastPlayingGamesStorageFactory
{
    private const int Capacity = 5;

    private static readonly PerRun<IGamesRepository> Instance = new(() => new ChildGamesRepository(
        ChildInfoFactory.GetInstance(), ChildStore.File<GameData>("LastPlaying", "Games"), Capacity));

    public static IGamesRepository GetInstance() => Instance.Value;
}
