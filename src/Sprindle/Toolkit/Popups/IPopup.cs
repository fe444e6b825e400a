/*
 * Splits a popup's contract so that a consumer can depend on just its notifications, its opening
 * or its closing.
 */
namespace Sprindle.Toolkit.Popups;

public interface IPopupNotifier
{
    event Action? OnOpening;
    event Action? OnOpened;
    event Action? OnClosing;
    event Action? OnClosed;
}

public interface IPopupOpener
{
    void Open();
}

public interface IPopupCloser
{
    void Close();
}

public interface IPopupActions : IPopupOpener, IPopupCloser;

public interface IPopup : IPopupNotifier, IPopupActions;
