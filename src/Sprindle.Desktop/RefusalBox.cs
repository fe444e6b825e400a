using SDL;
using static SDL.SDL3;

namespace Sprindle.Desktop;

/// <summary>
/// Shows why the app cannot start in a message box, for whoever started it from an icon and has no terminal to read. Where
/// there is no display to show it on, standard error is all there is.
/// </summary>
public static unsafe class RefusalBox
{
    /// <summary>Its title; the app's own window is called by the app's name alone.</summary>
    public const string Title = "Sprindle cannot start";

    /// <summary>Waits until the box is closed. False when none could be shown.</summary>
    public static bool Show(string sentence)
    {
        try
        {
            return SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, sentence, null);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }
}
