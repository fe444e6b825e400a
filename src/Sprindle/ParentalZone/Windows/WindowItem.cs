namespace Sprindle.ParentalZone.Windows;

/// <summary>A window that shows and hides a node. Opening or closing it twice tells its listeners twice.</summary>
public class WindowItem(Node content) : Component, IWindow
{
    public event Action<IWindow>? OnOpened;

    public event Action? OnClosed;

    public bool IsOpen { get; private set; }

    public void Open()
    {
        Show(IsOpen = true);
        OnOpened?.Invoke(this);
    }

    public void Close()
    {
        Show(IsOpen = false);
        OnClosed?.Invoke();
    }

    protected virtual void Show(bool isShown) => content.IsActive = isShown;
}

/// <summary>A window whose content is a whole chain, which starts over at each opening.</summary>
public sealed class WindowChainFacade(IWindowChain windowChain, Node content) : WindowItem(content)
{
    protected override void Show(bool isShown)
    {
        base.Show(isShown);
        if (isShown)
            windowChain.Activate();
        else
            windowChain.Close();
    }
}
