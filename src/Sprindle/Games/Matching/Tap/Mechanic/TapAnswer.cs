using Sprindle.Toolkit.Adapters;

namespace Sprindle.Games.Matching.Tap.Mechanic;

/// <summary>An answer button. A tap locks it until it has shaken off a wrong answer; a right one keeps it locked.</summary>
public sealed class TapAnswer(IText text, IColor image, Shaker shaker) : Component
{
    private Tween? _colorTweener;
    private bool _canClick = true;

    /// <summary>False from a tap until its shake is over, and for good once it is right.</summary>
    public bool CanClick => _canClick;

    public string Answer { get; private set; } = "";

    public Color TrueColor { get; init; } = Color.Hex(0x4CC97A);

    public float Duration { get; init; } = 0.25f;

    public void Setup(string answer) => text.Text = Answer = answer;

    public void AnswerClick()
    {
        if (!_canClick)
            return;

        _canClick = false;
        Signals.Get<AnswerTapSignal>().Dispatch(this);
    }

    public void CorrectAnswer() => image.DOColor(TrueColor, Duration).Replacing(ref _colorTweener);

    public void WrongAnswer() => shaker.Shake(() => _canClick = true);
}

/// <summary>An answer button was tapped.</summary>
public sealed class AnswerTapSignal : Signal<TapAnswer>;
