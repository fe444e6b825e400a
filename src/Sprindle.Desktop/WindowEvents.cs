/*
 * Drains SDL's event queue into calls on the current Pointer and Keyboard, and into flags that the
 * window loop reads. Deliver runs before a batch of steps and passes the events one by one to
 * Handle, which lets one source at a time move the pointer: the mouse while no finger is held,
 * otherwise the first finger. Both kinds of position are brought to window pixels, then through
 * the letterbox to screen coordinates. WasTypedIn and WasExposed stay set until the loop clears
 * them; IsClosing is never reset.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Sprindle.Desktop;

/// <summary>Hands the window's mouse, touch and key events to the current run.</summary>
public sealed unsafe class WindowEvents(Window window)
{
    /// <summary>
    /// Already in screen coordinates, so it goes to the pointer without passing through the
    /// letterbox.
    /// </summary>
    private static readonly Vector2 Away = new(-1);

    /// <summary>The first finger down is the pointer until it lifts; a palm or a second hand is ignored.</summary>
    private SDL_FingerID? _finger;
    /// <summary>
    /// Keeps a drag alive when the mouse leaves the window: the pointer is sent away only while the
    /// button is up.
    /// </summary>
    private bool _isButtonDown;

    public bool IsClosing { get; private set; }

    /// <summary>Keys typed, since this was last cleared.</summary>
    public bool WasTypedIn { get; set; }

    /// <summary>Whether the window has lost what it showed, uncovered or restored, since this was last cleared.</summary>
    public bool WasExposed { get; set; }

    public void Deliver()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);
    }

    /// <summary>
    /// Given null, SDL leaves the event that ends the wait in the queue, for the next Deliver to
    /// handle.
    /// </summary>
    public static void Await(TimeSpan atMost) => SDL_WaitEventTimeout(null, (int)atMost.TotalMilliseconds);

    private static Key? EditingKey(SDL_KeyboardEvent key)
    {
        var command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        // Windows reports AltGr, which types letters such as ą and ć, as Ctrl with Alt.
        var isShortcut = (key.mod & command) != 0 && (key.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        // A letter without the command key gives null here, and reaches the keyboard as text input
        // instead.
        return key.key switch
        {
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_A when isShortcut => Key.SelectAll,
            SDL_Keycode.SDLK_C when isShortcut => Key.Copy,
            SDL_Keycode.SDLK_X when isShortcut => Key.Cut,
            SDL_Keycode.SDLK_V when isShortcut => Key.Paste,
            _ => null,
        };
    }

    private void Handle(in SDL_Event happened)
    {
        var pointer = Pointer.Current;
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsClosing = true;
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_SHOWN:
                WasExposed = true;
                break;
            case SDL_EVENT_MOUSE_MOTION when _finger is null:
                // Mouse positions come in window units: at a density of 2, (100, 50) is pixel
                // (200, 100).
                MoveTo(new Vector2(happened.motion.x, happened.motion.y) * window.PixelDensity);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                when _finger is null && happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MoveTo(new Vector2(happened.button.x, happened.button.y) * window.PixelDensity);
                _isButtonDown = happened.button.down;
                if (_isButtonDown)
                    pointer.Press();
                else
                    pointer.Release();
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when _finger is null && !_isButtonDown:
                pointer.Move(Away);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                pointer.Wheel(new(happened.wheel.x, happened.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN when _finger is null && IsOnScreen(happened.tfinger):
                _finger = happened.tfinger.fingerID;
                // The move comes before the press, so that the press lands under the finger and
                // not where the pointer last was.
                MoveTo(happened.tfinger);
                pointer.Press();
                break;
            case SDL_EVENT_FINGER_MOTION when _finger == happened.tfinger.fingerID:
                MoveTo(happened.tfinger);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED when _finger == happened.tfinger.fingerID:
                _finger = null;
                if (happened.Type == SDL_EVENT_FINGER_UP)
                    pointer.Release();
                else
                    pointer.Cancel();
                // Last, so that the release or cancel takes place where the finger was.
                pointer.Move(Away);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // The end of a press may now go to another window.
                (_finger, _isButtonDown) = (null, false);
                // A finger still down is now forgotten, so its later motion and lift match no
                // case.
                pointer.Cancel();
                break;
            case SDL_EVENT_TEXT_INPUT:
                Keyboard.Current.Type(happened.text.GetText() ?? "");
                WasTypedIn = true;
                break;
            case SDL_EVENT_KEY_DOWN:
                Press(happened.key);
                WasTypedIn = true;
                break;
        }
    }

    /// <summary>
    /// A trackpad's touches are not direct, so they do not become the pointer.
    /// </summary>
    private static bool IsOnScreen(SDL_TouchFingerEvent finger) =>
        SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    /// <summary>
    /// Finger positions are fractions of the window: (0.5, 0.25) in 1920 by 1080 is pixel (960,
    /// 270).
    /// </summary>
    private void MoveTo(SDL_TouchFingerEvent finger) => MoveTo(new Vector2(finger.x, finger.y) * window.PixelSize);

    private void MoveTo(Vector2 pixel) =>
        Pointer.Current.Move(new Letterbox(window.PixelSize, Run.Current.ScreenSize).ToScreen(pixel));

    private void Press(SDL_KeyboardEvent key)
    {
        // A held F11 repeats, and would flip the window back and forth; editing keys may repeat.
        if (key.key == SDL_Keycode.SDLK_F11 && !key.repeat)
            window.FullScreen = !window.FullScreen;
        else if (EditingKey(key) is { } editing)
            Keyboard.Current.Press(editing, withShift: (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
    }
}
