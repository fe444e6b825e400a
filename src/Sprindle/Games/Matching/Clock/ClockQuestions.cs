namespace Sprindle.Games.Matching.Clock;

/// <summary>A time to set or to read.</summary>
/// <param name="Question">The time as it is shown to the child.</param>
/// <param name="QuestionSound">The term of the line that says the task with its time.</param>
public sealed record ClockQuestion(string Question, int Minute, int Hour, string QuestionSound)
{
    /// <summary>A task of this time, shown as a clock writes it.</summary>
    public ClockQuestion(int hour, int minute, string questionSound)
        : this(ClockAngles.Written(hour, minute), minute, hour, questionSound) { }

    /// <summary>Twelve and nought are one hour on the face.</summary>
    public bool IsShownBy(HourDisplayer displayer) => Hour % 12 == displayer.CurrentHour && Minute == displayer.CurrentMinute;
}

/// <summary>The data of a set-the-clock game, whose content is a <see cref="ClockQuestionContainer"/>.</summary>
public sealed class RotateClockGameData(ContainerAssetsModel gameModelAsset) : ContainerGameData(gameModelAsset);

/// <summary>The tasks of a game in play order, and the terms of the lines that introduce them.</summary>
public sealed class ClockQuestionContainer(IReadOnlyList<ClockQuestion> questions, IReadOnlyList<string> questionTerms)
    : GameAssetContainer
{
    public IReadOnlyList<ClockQuestion> Questions => questions;
    public IReadOnlyList<string> QuestionTerms => questionTerms;
}
