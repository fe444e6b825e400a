/*
 * Loads the icons of games and shares them through one cache, keyed by the icon's asset. LoadAsync
 * starts a load for each game through LoadIconAsync, which answers from the cache or loads and
 * stores the picture, then waits for them together.
 */
using Sprindle.Foundation.Lifetimes;

namespace Sprindle.Games.Framework.Icons;

/// <summary>An icon stays cached, for everyone, until the lifetime of the request that loaded it ends.</summary>
public sealed class GameIconLoader : IGameIconLoader
{
    private static readonly PerRun<Dictionary<IAsset, Sprite>> Cache = new(() => []);

    public static IReadOnlyDictionary<IAsset, Sprite> CachedIcons => Cache.Value;

    public async Task<IReadOnlyList<(IGame Game, Maybe<Sprite> Icon)>> LoadAsync(IEnumerable<IGame> games, ILifetime lifetime)
    {
        var loads = games.Select(game => LoadIconAsync(game, lifetime)).ToList();
        await loads.WaitAll();
        return loads.ConvertAll(load => load.Result);
    }

    public static async Task<(IGame Game, Maybe<Sprite> Icon)> LoadIconAsync(IGame game, ILifetime lifetime)
    {
        // A game without data or without an icon still gets an entry, with None, so the results
        // line up with the games asked for.
        if (game.Load()?.Icon is not { HasValue: true, Value: var icon })
            return (game, Maybe<Sprite>.None);

        if (!CachedIcons.TryGetValue(icon, out var picture))
            CacheIcon(lifetime, icon, picture = await icon.LoadAssetAsync<Sprite>(lifetime));
        return (game, new(picture));
    }

    private static void CacheIcon(ILifetime lifetime, IAsset icon, Sprite picture)
    {
        var cache = Cache.Value;
        // Two loads of one icon can both miss the cache before either finishes; TryAdd then keeps
        // the first, where Add would throw.
        cache.TryAdd(icon, picture);
        lifetime.Add(() => cache.Remove(icon));
    }
}

public static class GameIconLoaderFactory
{
    private static readonly PerRun<IGameIconLoader> Instance = new(() => new GameIconLoader());

    public static IGameIconLoader GetInstance() => Instance.Value;
}
