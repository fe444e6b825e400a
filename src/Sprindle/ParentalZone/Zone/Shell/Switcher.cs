/*
 * Flips one of two sound settings, held in SoundSessionState, and shows its state. Created reads
 * the stored setting and, if it is off, moves the visuals from the on position they are built in.
 * A press then goes through SwitchSound, which starts the animation, signals a sound, flips IsOn,
 * stores it and logs it.
 */
using Sprindle.Foundation.Analytics;
using Sprindle.Foundation.Utils.Shared;
using Sprindle.Toolkit.Audio;

namespace Sprindle.ParentalZone.Zone.Shell;

/// <summary>A sound switch: its knob slides to the other end and its track turns grey or blue.</summary>
public sealed class Switcher(Button button, Graphic image, Color colorBlue, Color colorGray, Switcher.SoundType type) : Component
{
    private Tween? _color, _knob;

    public enum SoundType
    {
        Background = 0,
        GameSound = 1,
    }

    public float Duration { get; init; } = 0.2f;

    public bool IsOn { get; private set; } = true;

    public void SwitchSound()
    {
        // The icons and the sound are chosen from the state being left, so both steps come before
        // IsOn is flipped: leaving on turns the track grey and plays SwitchOff.
        SwitchIcons();
        Signals.Get<UISoundPlaySignal>().Dispatch(IsOn ? Sprindle.Toolkit.Audio.Interface.SoundType.SwitchOff : Sprindle.Toolkit.Audio.Interface.SoundType.SwitchOn);
        IsOn = !IsOn;
        var word = type switch
        {
            SoundType.Background => Constants.backgroundSound,
            SoundType.GameSound => Constants.uiSound,
            _ => null,
        };
        // A type outside the enum still flips IsOn and the visuals, but nothing is stored or
        // logged.
        if (word is null)
            return;

        if (type == SoundType.Background)
            SoundSessionState.IsBackgroundSoundsOn = IsOn;
        else
            SoundSessionState.IsUISoundsOn = IsOn;
        Run.Current.Get<EventLog>().LogEvent($"{Constants.parentalZone}{Constants.point}{word}:{(IsOn ? "True" : "False")}");
    }

    public void SwitchIcons()
    {
        // Presses are blocked until the colour tween ends, because the knob's target is worked out
        // from where it stands, and a press in mid-slide would mirror an in-between position.
        button.IsInteractable = false;
        image.ColorTo(IsOn ? colorGray : colorBlue, Duration).OnComplete(() => button.IsInteractable = true).Replacing(ref _color);
        MoveSwitchButtonToLeftSide();
    }

    /// <summary>
    /// Despite the name it goes to either side by negating X: from 40 to -40, and from -40 back to
    /// 40.
    /// </summary>
    public void MoveSwitchButtonToLeftSide() =>
        button.Node.MoveLocalXTo(-button.Node.LocalPosition.X, Duration).Replacing(ref _knob);

    protected override void Created()
    {
        IsOn = type switch
        {
            SoundType.Background => SoundSessionState.IsBackgroundSoundsOn,
            SoundType.GameSound => SoundSessionState.IsUISoundsOn,
            _ => IsOn,
        };
        if (IsOn)
            return;

        image.ColorTo(colorGray, Duration).Replacing(ref _color);
        MoveSwitchButtonToLeftSide();
    }

    protected override void Enabled() => Listen(button, SwitchSound);
}
