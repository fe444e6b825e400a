/*
 * Tracks popups by their events, counting one as open from OnOpening until OnClosed, so Close
 * skips those that are already shut.
 */
namespace Sprindle.LearningPath.Popups;

/// <summary>Closes whichever of its popups are open.</summary>
public sealed class LevelPopupCloser(params IPopup[] popups) : Component
{
    private readonly HashSet<IPopup> _open = [];

    public void Close()
    {
        // The loop runs over the array, not the set, so a popup may report OnClosed and leave the
        // set meanwhile.
        foreach (var popup in popups.Where(_open.Contains))
            popup.Close();
    }

    protected override void Enabled() => Array.ForEach(popups, Follow);

    private void Follow(IPopup popup)
    {
        Subscribe(() => popup.OnOpening += Opening, () => popup.OnOpening -= Opening);
        Subscribe(() => popup.OnClosed += Closed, () => popup.OnClosed -= Closed);

        void Opening() => _open.Add(popup);

        void Closed() => _open.Remove(popup);
    }
}
