/*
 * Caches loaded content under the very object that describes it. A request looks among the cached
 * games and the members of cached lists; on a miss it disposes the oldest entries until there is
 * room, and only then loads, so that those do not sit in memory beside the new content.
 */
using Sprindle.Foundation.Utils.Shared;

namespace Sprindle.Games.Framework.Loading;

/// <summary>Keeps the content of the game played last, so that playing it again loads nothing.</summary>
public static class GamesModelsCollection
{
    private static readonly PerRun<Queue<(BaseGameAssetsModel Assets, BaseGameLoadedModel Loaded)>> LoadedGames = new(() => []);

    public static async Task<BaseGameLoadedModel> GetGameLoadedModelAsync(BaseGameAssetsModel model)
    {
        if (FindCached(model) is { } cached)
            return cached;

        var games = LoadedGames.Value;
        while (games.Count >= GameOptions.MAX_AMOUNT_OF_GAMES_IN_RAM)
            games.Dequeue().Loaded.Dispose();

        var loaded = await model.LoadAsync([]);
        if (FindCached(model) is null)
            games.Enqueue((model, loaded));

        return loaded;
    }

    /// <summary>
    /// With no match, FirstOrDefault gives a tuple of nulls, so Item2 is null.
    /// </summary>
    private static BaseGameLoadedModel? FindCached(BaseGameAssetsModel model) => LoadedGames.Value
        .SelectMany(game => ((game.Loaded as GameLoadedModelList)?.AssetsAndLoadedModelPairs ?? []).Prepend(game))
        .FirstOrDefault(game => game.Item1 == model).Item2;
}
