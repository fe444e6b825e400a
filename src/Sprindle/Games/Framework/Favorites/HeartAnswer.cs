using Sprindle.Toolkit.Audio;
using Sprindle.Toolkit.Audio.Interface;

namespace Sprindle.Games.Framework.Favorites;

/// <summary>
/// How a heart answers a tap, on the end panel and on the menu's tiles alike: a switch, and a line that says whether the game
/// went into the favorites or out of them, for a child who cannot read the heart.
/// </summary>
public static class HeartAnswer
{
    public static void Give(bool isAdded)
    {
        (isAdded ? SoundType.SwitchOn : SoundType.SwitchOff).Play();
        Signals.Get<SoundWithHighPrioritySignal>().Dispatch(
            Localization.Clip(isAdded ? "feedback/favorite-added" : "feedback/favorite-removed"));
    }
}
