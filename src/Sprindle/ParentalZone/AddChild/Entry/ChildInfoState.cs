/*
 * Converts an entry into a serialisable copy and back, and passes that copy to the persistence.
 * Create reduces the survey to question texts and answer values; Restore builds a new entry and
 * selects each stored answer again. The restored entry therefore gets an id of its own.
 */
using Newtonsoft.Json;
using Sprindle.Foundation.Utils.Dates;

namespace Sprindle.ParentalZone.AddChild.Entry;

/// <summary>Keeps a half-entered child across starts, all but its id and language.</summary>
public sealed class ChildInfoState(IPersistence<AddChildStateData> persistence)
{
    public AddChildData GetLastSavedOrDefault() => persistence.Load()?.Restore() ?? new();

    public void Save(AddChildData entry) => persistence.Save(AddChildStateData.Create(entry));

    public void Clear() => persistence.Clear();
}

public sealed class AddChildStateData
{
    [JsonProperty("name")]
    public string? Name { get; init; }

    [JsonProperty("birthDate")]
    public BirthDate BirthDate { get; init; } = BirthDate.Default;

    /// <summary>
    /// Stands when the stored data has no such key.
    /// </summary>
    [JsonProperty("character")]
    public CharacterType Character { get; init; } = CharacterType.Fox;

    [JsonProperty("survey")]
    public SurveyListStateData? Survey { get; init; }

    public static AddChildStateData Create(AddChildData entry) => new()
    {
        Name = entry.Name,
        BirthDate = entry.BirthDate,
        Character = entry.Character,
        Survey = new([.. entry.Survey.SurveyList.Select(item => new SurveyStateData(item.Question, item.AnswerValues()))]),
    };

    public AddChildData Restore()
    {
        var entry = new AddChildData { Name = Name, BirthDate = BirthDate, Character = Character };
        foreach (var (question, answers) in Survey?.SurveyStates ?? [])
        {
            // A question stored twice ends up as one item that holds the answers of both.
            var item = entry.GetOrCreateSurvey(question ?? "");
            // The result can be dropped, because a selected answer adds itself to the item. Going
            // through the list in order restores the order of selection.
            answers?.ForEach(value => Answer.Create(item, value, isSelectedAnswer: true));
        }

        return entry;
    }
}

public sealed record SurveyListStateData([property: JsonProperty("surveyStates")] List<SurveyStateData>? SurveyStates);

/// <summary>
/// Either part may be null after loading, and Restore allows for both.
/// </summary>
public sealed record SurveyStateData(string? Question, List<string>? Answers);
