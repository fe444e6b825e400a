using static SDL.SDL3;

namespace Sprindle.Desktop;

/// <summary>The clipboard, text input and browser of the real desktop.</summary>
public sealed class DesktopHost(Window window) : IHost
{
    public string Clipboard { get => SDL_GetClipboardText() ?? ""; set => SDL_SetClipboardText(value); }

    public bool IsTyping { get => window.WantsText; set => window.WantsText = value; }

    public void OpenLink(string address)
    {
        // The system would as readily start a program, and some addresses come from a server.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https" or "mailto"))
            Logbook.Warning($"\"{address}\" is not a web or mail address, and was not opened.");
        else if (!SDL_OpenURL(link.AbsoluteUri))
            Logbook.Warning($"{address} could not be opened: {SDL_GetError()}");
    }
}
