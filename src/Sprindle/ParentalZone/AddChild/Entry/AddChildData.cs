/*
 * Gathers the add-child answers in memory until ChildInfoComponent.Save turns them into a child;
 * only the name is required.
 */
using System.Diagnostics.CodeAnalysis;
using Sprindle.Foundation.Utils.Dates;

namespace Sprindle.ParentalZone.AddChild.Entry;

/// <summary>What a parent has entered so far about a new child.</summary>
public sealed class AddChildData
{
    /// <summary>
    /// Created on the first read and then kept, so every use of one entry sees the same id.
    /// </summary>
    public IChildID ID => field ??= ChildID.Create();

    public string? Name { get; set; }

    public BirthDate BirthDate { get; set; } = BirthDate.Default;

    public CharacterType Character { get; set; }

    public string? Language { get; set; }

    public Survey Survey { get; } = new();

    [MemberNotNullWhen(true, nameof(Name))]
    public bool IsValid => !string.IsNullOrEmpty(Name);

    public int Age => BirthDate.Value.CalculateAge();

    /// <summary>
    /// A new question is added at once, even if no answer follows.
    /// </summary>
    public ISurvey GetOrCreateSurvey(string surveyQuestion)
    {
        if (!Survey.TryGetSurveyByQuestion(surveyQuestion, out var item))
            Survey.Add(item = new SurveyItem(surveyQuestion));
        return item;
    }
}
