using Sprindle.Games.Framework.Completion;
using Sprindle.Games.Framework.Sounds;

namespace Sprindle.Games.Matching.Clock;

/// <summary>Shows and says each task in turn, and at the check button compares it with the time on the clock.</summary>
public sealed class QuestionChecker(ClockStorage storage, Button button, Label questionText, HourDisplayer displayer) : Component
{
    private readonly Queue<ClockQuestion> _queue = [];
    private ClockQuestion? _current;

    /// <summary>How long the button rests after a wrong answer.</summary>
    public float Duration { get; init; } = 0.5f;

    public ClockQuestion? Current => _current;

    public void Init()
    {
        _queue.Clear();
        foreach (var question in storage.Questions.Questions)
            _queue.Enqueue(question);
        LoadQuestion();
    }

    public void LoadQuestion()
    {
        if (!_queue.TryDequeue(out var question))
        {
            _current = null;
            Signals.Get<GameEndingSignal>().Dispatch();
            return;
        }

        _current = question;
        questionText.Text = question.Question;
        button.IsInteractable = true;
        Say();
    }

    public void CheckAnswer()
    {
        if (_current is not { } question || !button.IsInteractable)
            return;

        // Locked till the next task: a second press would otherwise count the same answer again.
        button.IsInteractable = false;
        if (question.IsShownBy(displayer))
        {
            Signals.Get<LevelReloadSignal>().Dispatch();
            Signals.Get<LevelCompletedSignal>().Dispatch();
            return;
        }

        Signals.Get<WrongActionSignal>().Dispatch();
        After(Duration, () => button.IsInteractable = _current == question);
    }

    protected override void Created() =>
        Subscribe(() => storage.OnAssetsPrepared += Init, () => storage.OnAssetsPrepared -= Init);

    protected override void Enabled()
    {
        Listen(button, CheckAnswer);
        Listen<LevelEndSignal>(LoadQuestion);
        Listen<GameInfoSoundInvokerSignal>(Say);
    }

    private void Say()
    {
        if (_current is { } question)
            GameSoundsCollectionToPlay.PlaySounds(Localization.Clip(question.QuestionSound));
    }
}
