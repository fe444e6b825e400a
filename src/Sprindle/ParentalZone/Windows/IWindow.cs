/*
 * Contracts that let back stacks, chains and the store of the last opened window's name work with
 * windows without knowing their classes.
 */
using System.Diagnostics.CodeAnalysis;

namespace Sprindle.ParentalZone.Windows;

public interface IWindowOpener
{
    void Open();
}

/// <summary>One of the panels that a screen shows one at a time.</summary>
public interface IWindow : IWindowOpener
{
    event Action<IWindow>? OnOpened;

    event Action? OnClosed;

    bool IsOpen { get; }

    void Close();
}

public interface IWindowHandler
{
    void OpenPrevious();
}

public interface IWindowChain
{
    void Activate();

    /// <summary>
    /// In WindowChain, a window outside the chain gets index -1, so the call opens and closes
    /// nothing.
    /// </summary>
    void Activate(IWindow window);

    void Close();

    void OpenNext();
}

public interface IWindowRepository
{
    void Save(string windowName);

    bool TryGetLastWindowName([NotNullWhen(true)] out string? windowName);

    void Clear();
}

public interface IWindowState
{
    bool TryGetLastSavedWindow([NotNullWhen(true)] out IWindow? window);
}
