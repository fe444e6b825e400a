using Sprindle.Utils.LogUtils;

namespace Sprindle.ParentalZone.Windows;

/// <summary>Follows a window until destroyed, so that on the window's own content it still hears the close.</summary>
public abstract class WindowEvent(IWindow window) : Component
{
    public IWindow Window => window;

    protected override void Created()
    {
        Subscribe(() => window.OnOpened += OnWindowOpened, () => window.OnOpened -= OnWindowOpened);
        Subscribe(() => window.OnClosed += OnWindowClosed, () => window.OnClosed -= OnWindowClosed);
    }

    protected virtual void OnWindowOpened(IWindow opened) { }

    protected virtual void OnWindowClosed() { }
}

public sealed class WindowItemLogger(IWindow window, string logName) : WindowEvent(window)
{
    protected override void OnWindowOpened(IWindow opened) => LoggerFactory.GetInstance().Log(logName, "true");
}

public sealed class WindowLifetime(IWindow window) : WindowEvent(window)
{
    private LifetimeDefinition? _lifetimeDefinition;

    /// <summary>Ends when the window next closes. Read it anew for each opening.</summary>
    public Lifetime Lifetime => (_lifetimeDefinition ??= new()).Lifetime;

    protected override void OnWindowClosed()
    {
        (var ending, _lifetimeDefinition) = (_lifetimeDefinition, null);
        ending?.Terminate();
    }

    protected override void Destroyed() => OnWindowClosed();
}

/// <summary>Writes a window's name into a header that several windows share.</summary>
public sealed class WindowNameRenderer(IWindow window, Label headerText, string windowNameTerm) : WindowEvent(window)
{
    protected override void OnWindowOpened(IWindow opened) => headerText.Text = Localization.Text(windowNameTerm);
}

/// <summary>Shows the way home on the main window, and the way back on all others.</summary>
public sealed class BackButtonSwitcher(IWindow mainWindow, Node backButton, Node homeButton) : WindowEvent(mainWindow)
{
    protected override void OnWindowOpened(IWindow opened) => (backButton.IsActive, homeButton.IsActive) = (false, true);

    protected override void OnWindowClosed() => (backButton.IsActive, homeButton.IsActive) = (true, false);
}
