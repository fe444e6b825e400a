using Sprindle.Foundation.Lifetimes;
using Sprindle.Games.Framework.Icons;

namespace Sprindle.Games.Framework.Categories;

/// <summary>The category that was opened last. It outlives its screen, so that a game can go back there.</summary>
public sealed class GameCategoryData
{
    public string? CurrentName { get; private set; }

    public IReadOnlyList<(IGame Game, Maybe<Sprite> Icon)>? CurrentGameIcons { get; private set; }

    public static GameCategoryData GetInstance() => Run.Current.Get<GameCategoryData>();

    public async Task SetGameAndIconsAsync(string name, IEnumerable<IGame> games, ILifetime lifetime) =>
        (CurrentGameIcons, CurrentName) = (await GameIconLoaderFactory.GetInstance().LoadAsync(games, lifetime), name);
}
