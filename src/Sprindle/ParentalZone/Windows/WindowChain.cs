namespace Sprindle.ParentalZone.Windows;

/// <summary>Steps through windows in a fixed order. A step past either end does nothing.</summary>
public sealed class WindowChain : Component, IWindowChain
{
    private int _current = -1;

    /// <summary>Filled after the chain is made, since the windows' own buttons step it.</summary>
    public List<IWindow> Windows { get; } = [];

    public void Activate() => Open(0);

    public void Activate(IWindow window) => Open(Windows.IndexOf(window));

    public void Close() => Windows.ElementAtOrDefault(_current)?.Close();

    public void OpenNext() => Open(_current + 1);

    public void OpenPrevious() => Open(_current - 1);

    private void Open(int index)
    {
        if (Windows.ElementAtOrDefault(index) is not { } window)
            return;

        Close();
        window.Open();
        _current = index;
    }
}
