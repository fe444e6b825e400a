using Sprindle.Foundation.Lifetimes;

namespace Sprindle.Games.Framework.Icons;

public interface IGameIconLoader
{
    /// <summary>Each game with its icon, if it has one, in the order given.</summary>
    Task<IReadOnlyList<(IGame Game, Maybe<Sprite> Icon)>> LoadAsync(IEnumerable<IGame> games, ILifetime lifetime);
}
