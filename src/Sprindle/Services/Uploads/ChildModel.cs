/*
 * Shapes the registration body, with the child's details and survey answers nested under Meta.
 */
using Sprindle.Services.Backend;

namespace Sprindle.Services.Uploads;

/// <summary>The registration of a child.</summary>
public sealed record ChildModel(string? Language, MetaModel? Meta) : WireModel
{
    /// <summary>
    /// Json.NET treats properties without an order as -1, so -2 writes AppId ahead of them.
    /// </summary>
    [Newtonsoft.Json.JsonProperty(Order = -2)]
    public string AppId { get; init; } = DeviceInfo.AppId;
}

public sealed record MetaModel(string? ChildId, string? ChildName, string? Character, string? Dob, List<SurveyModel>? Surveys)
    : WireModel;

public sealed record SurveyModel(string Question, List<string> Answers) : WireModel;
