/*
 * Ties a popup's showing and hiding to signals and leaves the movement to the derived class. Two
 * signals hide it, so HidePopUp must tolerate a call while already hiding.
 */
using Sprindle.Games.WordsPuzzles.Puzzle.Abc;

namespace Sprindle.Games.WordsPuzzles.Puzzle.Tray;

/// <summary>A popup that comes and goes on the popup signals.</summary>
public abstract class BasePopUp : Component
{
    public float Duration { get; init; } = 0.35f;

    protected abstract void ShowPopUp();

    protected abstract void HidePopUp();

    protected override void Enabled()
    {
        Listen<OnPopupStartedToShowSignal>(ShowPopUp);
        Listen<OnPopupStartedToHideSignal>(HidePopUp);
        Listen<ItemTruelyPlacedSignal>(HidePopUp);
    }
}
