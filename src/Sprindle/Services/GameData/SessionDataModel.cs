namespace Sprindle.Services.GameData;

[RecordType("Sprindle.Games.Session.SessionDataModel")]
public sealed record SessionDataModel(string? ChildId, string? GameId, string? Duration) : GameDataModel(ChildId)
{
    public static SessionDataModel Of(BaseGameData game, float minutes) =>
        new(CurrentChild, game.Name.Replace(' ', '-'), FormattableString.Invariant($"{minutes}"));
}
