/*
 * Keeps the shown popups in order, the last one on top, and announces when the first appears and
 * when none is left. BasePopup adds itself on Show and removes itself on Hide, whereas
 * HideAllPopups empties the stack from the top down.
 */
using Sprindle.Foundation.Utils.Instances;

namespace Sprindle.Toolkit.Popups;

/// <summary>The stack of modal popups.</summary>
public sealed class PopupCollection : Singleton<PopupCollection>
{
    private static readonly PerRun<Action?> Appeared = new(), AllClosed = new();

    private readonly List<BasePopup> _popUps = [];

    /// <summary>The first popup has come up.</summary>
    public static event Action? OnPopupAppeared { add => Appeared.Value += value; remove => Appeared.Value -= value; }

    public static event Action? OnAllPopupsClosed { add => AllClosed.Value += value; remove => AllClosed.Value -= value; }

    public bool Contains(BasePopup popup) => _popUps.Contains(popup);

    public void AddPopup(BasePopup popup)
    {
        // Showing a popup again lifts it to the top; if it is the only one, Appeared is not raised
        // twice.
        var wasUp = _popUps.Remove(popup);
        _popUps.Add(popup);
        if (!wasUp && _popUps.Count == 1)
            Appeared.Value?.Invoke();
    }

    public void RemovePopup(BasePopup popup)
    {
        _popUps.Remove(popup);
        if (_popUps.Count == 0)
            AllClosed.Value?.Invoke();
    }

    public void HideAllPopups()
    {
        while (_popUps is [.., var top])
        {
            // Removed first, because HideFromPopupCollection leaves the stack alone and the loop
            // ends only when it is empty.
            _popUps.Remove(top);
            if (!top.IsDestroyed)
                top.HideFromPopupCollection();
        }

        // Raised even if the stack was empty to begin with.
        AllClosed.Value?.Invoke();
    }

    protected override void Destroyed() => HideAllPopups();
}
