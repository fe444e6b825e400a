/*
 * Supplies the repository of last played games, made through PerRun and kept apart from the
 * favourites by its "LastPlaying" store.
 */
using Sprindle.Games.Repository;
using Sprindle.Games.Repository.Data;

namespace Sprindle.Games.LastPlaying.Storage;

public static class LastPlayingGamesStorageFactory
{
    /// <summary>
    /// Goes to the repository's constructor; the favourites leave that argument out.
    /// </summary>
    private const int Capacity = 5;

    private static readonly PerRun<IGamesRepository> Instance = new(() => new ChildGamesRepository(
        ChildInfoFactory.GetInstance(), ChildStore.File<GameData>("LastPlaying", "Games"), Capacity));

    public static IGamesRepository GetInstance() => Instance.Value;
}
