/*
 * Keeps the questions of a questionnaire and the selected answers to each. An Answer adds itself
 * to its ISurvey when selected and takes itself out when unselected, and the survey item raises
 * OnAnswersChanged if its list changed. The lists are handed out as copies, so changing one does
 * not touch the survey.
 */
using System.Diagnostics.CodeAnalysis;

namespace Sprindle.ParentalZone.AddChild.Entry;

/// <summary>One question, with the answers that are selected.</summary>
public interface ISurvey
{
    event Action? OnAnswersChanged;

    string Question { get; }

    /// <summary>A copy, in the order of selection.</summary>
    IReadOnlyList<IAnswer> Answers { get; }

    int AnswersCount { get; }

    bool AddAnswer(IAnswer answer);

    bool RemoveAnswer(IAnswer answer);
}

public interface IAnswer
{
    string Value { get; }

    bool IsSelected { get; }

    void Select();

    void Unselect();
}

/// <summary>The questionnaire about a new child. Questions are told apart by their exact text.</summary>
public sealed class Survey
{
    private readonly List<ISurvey> _surveys = [];

    public List<ISurvey> SurveyList => [.. _surveys];

    public bool Add(ISurvey survey)
    {
        // The item already held stays, with its answers; the new one is refused.
        if (TryGetSurveyByQuestion(survey.Question, out _))
            return false;

        _surveys.Add(survey);
        return true;
    }

    public bool TryGetSurveyByQuestion(string surveyQuestion, [NotNullWhen(true)] out ISurvey? surveyItem) =>
        (surveyItem = _surveys.Find(item => item.Question == surveyQuestion)) is not null;
}

public sealed class SurveyItem(string question) : ISurvey
{
    private readonly List<IAnswer> _surveyOptions = [];

    public event Action? OnAnswersChanged;

    public string Question => question;

    public IReadOnlyList<IAnswer> Answers => [.. _surveyOptions];

    public int AnswersCount => _surveyOptions.Count;

    public bool AddAnswer(IAnswer answer)
    {
        // Contains goes by Answer.Equals, so another object with the same value counts as present
        // and raises no event.
        if (_surveyOptions.Contains(answer))
            return false;

        _surveyOptions.Add(answer);
        OnAnswersChanged?.Invoke();
        return true;
    }

    public bool RemoveAnswer(IAnswer answer)
    {
        // Also goes by value, so the object passed in need not be the one that was added.
        if (!_surveyOptions.Remove(answer))
            return false;

        OnAnswersChanged?.Invoke();
        return true;
    }
}

/// <summary>Answers are equal when their values are.</summary>
public sealed class Answer(ISurvey surveyItem, string value) : IAnswer
{
    public string Value => value;

    public bool IsSelected { get; private set; }

    /// <summary>
    /// An answer created unselected is not in the survey until Select is called.
    /// </summary>
    public static IAnswer Create(ISurvey survey, string answerValue, bool isSelectedAnswer)
    {
        var answer = new Answer(survey, answerValue);
        if (isSelectedAnswer)
            answer.Select();
        return answer;
    }

    public void Select()
    {
        // Set before the answer is added, so that listeners to OnAnswersChanged already find it
        // selected.
        IsSelected = true;
        surveyItem.AddAnswer(this);
    }

    /// <summary>
    /// The removal runs whatever the flag holds, as &amp;= does not short-circuit. If it succeeds,
    /// true &amp; !true gives false; if nothing was removed, the flag keeps its value. The flag
    /// changes only after OnAnswersChanged has been raised.
    /// </summary>
    public void Unselect() => IsSelected &= !surveyItem.RemoveAnswer(this);

    public override bool Equals(object? obj) => obj is Answer other && other.Value == Value;

    public override int GetHashCode() => Value.GetHashCode();
}

public static class SurveyExtension
{
    public static List<string> AnswerValues(this ISurvey survey) => [.. survey.Answers.Select(answer => answer.Value)];
}
