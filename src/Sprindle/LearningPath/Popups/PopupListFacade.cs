/*
 * Follows each popup's events while enabled and raises its own from them. The set of open popups
 * decides when the group is closing or closed, while openings are passed on each time, even if
 * another popup is open already.
 */
namespace Sprindle.LearningPath.Popups;

/// <summary>
/// Reports several popups as one, which is open for as long as any of them is. It opens and closes none itself.
/// </summary>
public sealed class PopupListFacade(params IPopupNotifier[] popups) : Component, IPopup
{
    private readonly HashSet<IPopupNotifier> _open = [];

    public event Action? OnOpening, OnOpened, OnClosing, OnClosed;

    public void Open() => OnOpening?.Invoke();

    public void Close() => OnClosing?.Invoke();

    protected override void Enabled() => Array.ForEach(popups, Follow);

    private void Follow(IPopupNotifier popup)
    {
        Subscribe(() => popup.OnOpening += Opening, () => popup.OnOpening -= Opening);
        Subscribe(() => popup.OnOpened += Opened, () => popup.OnOpened -= Opened);
        Subscribe(() => popup.OnClosing += Closing, () => popup.OnClosing -= Closing);
        Subscribe(() => popup.OnClosed += Closed, () => popup.OnClosed -= Closed);

        void Opening()
        {
            _open.Add(popup);
            Open();
        }

        void Opened() => OnOpened?.Invoke();

        // A popup leaves the set as it begins to close. With two open, the first to close finds a
        // count of 1 and stays silent; the second finds 0 and raises OnClosing.
        void Closing()
        {
            _open.Remove(popup);
            if (_open.Count == 0)
                Close();
        }

        void Closed()
        {
            if (_open.Count == 0)
                OnClosed?.Invoke();
        }
    }
}
