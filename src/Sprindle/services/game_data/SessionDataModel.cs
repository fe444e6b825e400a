/*
 * Builds the session record for the current child, with hyphens for spaces in the game's name and
 * minutes formatted independently of culture.
 */
using Sprindle.SharedData.Scenes.Games;
using Sprindle.Log;

namespace Sprindle.Games.Session;

public sealed record SessionDataModel(string? ChildId, string? GameId, string? Duration) : GameDataModel(ChildId)
{
    public static SessionDataModel Of(BaseGameData game, float minutes) =>
        new(CurrentChild, game.Name.Replace(' ', '-'), FormattableString.Invariant($"{minutes}"));
}
