namespace Sprindle.Services.GameData;

[RecordType("Sprindle.Statistics.Server.GameData.ProgressDataModel")]
public sealed record ProgressDataModel(string? ChildId, string? ProgressId, string? Progress) : GameDataModel(ChildId)
{
    public static ProgressDataModel Of(string scene, int percent) =>
        new(CurrentChild, scene, FormattableString.Invariant($"{percent}"));
}
