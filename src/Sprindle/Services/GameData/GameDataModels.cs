using Newtonsoft.Json;
using Sprindle.Services.Backend;

namespace Sprindle.Services.GameData;

public enum GameDataType { None, Candies, Progress, Session }

/// <summary>Something a child did, as the backend is told of it. Every value is text.</summary>
[RecordType("Sprindle.Log.GameDataModel")]
public record GameDataModel([property: JsonProperty(Order = -2)] string? ChildId) : WireModel
{
    protected static string CurrentChild => CurrentChildIDFactory.GetInstance().GetCurrentID().ID;
}

[RecordType("Sprindle.Log.CandiesDataModel")]
public sealed record CandiesDataModel(string? ChildId, string? Candies) : GameDataModel(ChildId)
{
    public static CandiesDataModel Of(long balance) => new(CurrentChild, FormattableString.Invariant($"{balance}"));
}
