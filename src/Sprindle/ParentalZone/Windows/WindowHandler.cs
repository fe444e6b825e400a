namespace Sprindle.ParentalZone.Windows;

/// <summary>A back stack: opening one of the windows closes the one before, and closing it returns there.</summary>
public sealed class WindowHandler : Component, IWindowHandler
{
    private readonly Stack<IWindow> _previousWindows = [];
    private IWindow? _currentWindow;
    private bool _isWindowClosing;

    /// <summary>Filled before the scene wakes. The first is opened at the start.</summary>
    public List<IWindow> Windows { get; } = [];

    public void OpenPrevious()
    {
        CloseCurrentWindow();
        OpenPreviousWindow();
    }

    protected override void Enabled()
    {
        foreach (var window in Windows)
        {
            Subscribe(() => window.OnOpened += Save, () => window.OnOpened -= Save);
            Subscribe(() => window.OnClosed += OpenPreviousWindow, () => window.OnClosed -= OpenPreviousWindow);
        }
    }

    protected override void Started() => Windows[0].Open();

    private void Save(IWindow window)
    {
        if (_currentWindow is { } left && left != window)
        {
            _previousWindows.Push(left);
            if (left.IsOpen)
                CloseCurrentWindow();
        }

        _currentWindow = window;
    }

    private void CloseCurrentWindow()
    {
        _isWindowClosing = true;
        _currentWindow?.Close();
        _isWindowClosing = false;
    }

    private void OpenPreviousWindow()
    {
        if (!_isWindowClosing && _previousWindows.TryPop(out var previous))
            (_currentWindow = previous).Open();
    }
}
