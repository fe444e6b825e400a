using System.Diagnostics.CodeAnalysis;

namespace Sprindle.ParentalZone.Windows;

public class WindowStateRepository(IPersistence<string> persistence) : IWindowRepository
{
    public void Save(string windowName) => persistence.Save(windowName);

    public bool TryGetLastWindowName([NotNullWhen(true)] out string? windowName) => (windowName = persistence.Load()) is not null;

    public void Clear() => persistence.Clear();
}

/// <summary>Remembers its window as the one opened last.</summary>
public sealed class WindowNameSaver(IWindow window, string windowName, IWindowRepository windowRepository) : WindowEvent(window)
{
    public string Name => windowName;

    protected override void OnWindowOpened(IWindow opened) => windowRepository.Save(windowName);
}

/// <summary>Finds the window that was opened last. A name that no window has any more counts as none.</summary>
public sealed class WindowState(IReadOnlyList<WindowNameSaver> windowNameSavers, IWindowRepository windowRepository)
    : IWindowState
{
    public bool TryGetLastSavedWindow([NotNullWhen(true)] out IWindow? window)
    {
        window = windowRepository.TryGetLastWindowName(out var name)
            ? windowNameSavers.FirstOrDefault(saver => saver.Name == name)?.Window
            : null;
        return window is not null;
    }
}

/// <summary>Opens a chain where it was left. It goes last in its scene, so that all else is listening.</summary>
public sealed class WindowStateFacade(IWindowState windowState, IWindowChain windowChain) : Component
{
    protected override void Created()
    {
        if (windowState.TryGetLastSavedWindow(out var window))
            windowChain.Activate(window);
        else
            windowChain.Activate();
    }
}
