/*
 * Hands the carousel's selected index to the page at that position, whose Activate writes its
 * level into the property it was given.
 */
using Sprindle.Toolkit.Scroll.Snapping;

namespace Sprindle.ParentalZone.Zone.Profile;

/// <summary>Tells the level pages which of them the carousel rests on.</summary>
public sealed class ProfileChildLevelPageSwitcher(ISelectionItemChangedNotifier selectionItemChangedNotifier,
    IReadOnlyList<ChildLevelDescription> pages) : Component
{
    public void ActivateNeedChildLevelItem(int index)
    {
        Logbook.Info($"Child level INDEx {index}");
        // Pages must stand in the carousel's order. With three pages, -1 or 3 is logged but
        // activates nothing.
        if (index >= 0 && index < pages.Count)
            pages[index].Activate();
    }

    protected override void Enabled() => Subscribe(
        () => selectionItemChangedNotifier.OnItemSelectionChanged += ActivateNeedChildLevelItem,
        () => selectionItemChangedNotifier.OnItemSelectionChanged -= ActivateNeedChildLevelItem);
}
