using Sprindle.Foundation.Lifetimes;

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
