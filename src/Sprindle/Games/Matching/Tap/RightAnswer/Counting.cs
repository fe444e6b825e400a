using Sprindle.Games.Framework.Sounds;
using Sprindle.Games.Matching.Tap.LeftAndRight;
using Sprindle.Toolkit.Adapters;
using Sprindle.Toolkit.Effects;

namespace Sprindle.Games.Matching.Tap.RightAnswer;

/// <summary>A dot was put in a cell: true, or taken out: false.</summary>
public sealed class DotClickedSignal : Signal<bool>;

/// <summary>A cell of a frame: a tap puts a dot in, and another takes it out, until the count is right.</summary>
public sealed class TapInstantiateAnswerContainer(Shaker shaker, Button collider, Template<IAppearing> dotTemplate)
    : BaseAnswerContainer(shaker, collider)
{
    private bool _full;
    private IAppearing? _object;

    public bool IsFull => _full;

    public override void ScaleTheCard(Action? onCompleted)
    {
        if (_object is { } dot)
            dot.Disappear(onCompleted);
        else
            onCompleted?.Invoke();
    }

    public void ClickThisAnswer()
    {
        if (_full)
        {
            DeleteAnswer();
            return;
        }

        _object = dotTemplate.Instantiate(Node);
        _object.Object.LocalPosition = Vector2.Zero;
        Signals.Get<DotClickedSignal>().Dispatch(true);
        _full = true;
    }

    public void DeleteAnswer()
    {
        if (!_full)
            return;

        _full = false;
        Signals.Get<DotClickedSignal>().Dispatch(false);
        _object?.Disappear();
    }

    public void DeactivateColliders() => ColliderActivate(false);

    protected override void Enabled() => Listen<LevelCompletedSignal>(DeactivateColliders);
}

/// <summary>Counts the dots of one round aloud as they are put in.</summary>
public sealed class CountSoundPlayer(DescriptionSoundContainer digitSoundsContainer) : Component
{
    public int Quantity { get; private set; }

    public void PlaySound(bool placed)
    {
        if (!placed)
        {
            Quantity--;
            return;
        }

        Quantity++;
        GameSoundsCollectionToPlay.PlaySounds(digitSoundsContainer.GetSound($"{Quantity}"));
    }

    protected override void Enabled() => Listen<DotClickedSignal, bool>(PlaySound);
}

/// <summary>Shows the button that checks the count while there is something to check.</summary>
public sealed class FinishButtonSwitcher(ScaleAppearDisappear endButton, CountSoundPlayer quantity) : Component
{
    public void ActiveButton(bool placed)
    {
        if (quantity.Quantity <= 0)
            endButton.Disappear();
        else
            endButton.Appear();
    }

    protected override void Enabled() => Listen<DotClickedSignal, bool>(ActiveButton);
}

/// <summary>The round's check button: right when the dots are as many as asked.</summary>
public sealed class GameCompleteChecker(
    int trueQuantity, CountSoundPlayer quantity, Button collider, Shaker shaker, IPicture picture, Sprite colored, Sprite gray)
    : Component
{
    public int TrueQuantity => trueQuantity;

    public void CheckGame()
    {
        collider.IsEnabled = false;
        if (quantity.Quantity == trueQuantity)
        {
            Signals.Get<LevelCompletedSignal>().Dispatch();
            return;
        }

        Signals.Get<WrongActionSignal>().Dispatch();
        picture.Picture = gray;
        shaker.Shake(() => (collider.IsEnabled, picture.Picture) = (true, colored));
    }
}

/// <summary>The number of a round, shown and, when it is wanted, said.</summary>
public sealed class LetterContainer(string letter, IText text, AudioClip sound) : Component
{
    /// <summary>Says the number as soon as the round is shown, after the task.</summary>
    public bool SpeaksWhenShown { get; init; }

    public void PlaySound() => GameSoundsCollectionToPlay.PlaySounds(sound);

    protected override void Started()
    {
        text.Text = letter;
        if (SpeaksWhenShown)
            PlaySound();
    }
}
