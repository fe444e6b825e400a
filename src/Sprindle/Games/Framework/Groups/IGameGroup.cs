/*
 * Lets callers take a group's games as one list, however they are held.
 */
namespace Sprindle.Games.Framework.Groups;

public interface IGameGroup
{
    List<IGame> Games { get; }
}
