/*
 * Names the interface sounds and lets a caller ask for one: Play dispatches a UISoundPlaySignal,
 * which UISoundPlayer answers by looking the kind up in its config.
 */
namespace Sprindle.Toolkit.Audio.Interface;

public enum SoundType
{
    None,
    Tap,
    Cancel,
    ScrollUp,
    PopupOpen,
    DragDown,
    DragUp,
    FishDragDown,
    FishDragUp,
    Wear,
    Unwear,
    SwitchOn,
    SwitchOff,
    PoppingBubble,
    PoppingBallon,
    Buying,
    Prize,
}

public static class UISoundPlayerExtension
{
    public static void Play(this SoundType soundType) => Signals.Get<UISoundPlaySignal>().Dispatch(soundType);
}
