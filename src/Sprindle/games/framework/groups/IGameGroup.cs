/*
 * Exposes a group's games as a List, so the type lets callers alter it.
 */
using Sprindle.Games.Configs.Interfaces;

namespace Sprindle.Games.Groups.Interfaces;

public interface IGameGroup
{
    List<IGame> Games { get; }
}
