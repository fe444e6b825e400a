/*
 * Turns the pointer's presses and clicks into events for the game, as long as the control
 * responds.
 */
namespace Sprindle.Engine.Controls;

public class Button : Control, IPressTarget, IClickTarget
{
    public Button(Action? clicked = null) => Clicked += clicked;

    public event Action? Clicked;

    public event Action<bool>? PressChanged;

    public bool IsPressed
    {
        get;
        private set
        {
            if (field != value)
                PressChanged?.Invoke(field = value);
        }
    }

    public void OnPress(PointerEvent pointer) => IsPressed = Responds;

    public void OnRelease(PointerEvent pointer) => IsPressed = false;

    public void OnClick(PointerEvent pointer)
    {
        // Asked again here, as the button may have stopped responding since the press. Click
        // itself does not ask, so code can call it regardless.
        if (Responds)
            Click();
    }

    /// <summary>Does what a click does.</summary>
    public virtual void Click() => Clicked?.Invoke();

    protected override void Disabled() => IsPressed = false;
}
