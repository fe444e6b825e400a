using Sprindle.Games.MatchingMechanic;
using Sprindle.Utils.Drop.Interfaces;

namespace Sprindle.Playing;

public static class MatchingSolver
{
    /// <summary>Drags a free item to its slot. A slip drops one on another slot, or on nothing.</summary>
    [Solver(SceneType.MatchingMechanic)]
    public static void Move(Player app, bool slip)
    {
        var slots = app.FindAll<ItemSlot>(slot => slot.CanDropItem && app.CanReach(slot));
        var items = app.FindAll<MatchingItem>(item => !item.Node.Get<IDroppable>().IsDropped && app.CanReach(item));
        var pairs = from item in items from slot in slots where item.Equals(slot.Id) != slip select (item, slot);
        if (slip && items.Count > 0 && (!pairs.Any() || app.Run.FrameCount % 4 == 0))
            app.Drag(items[0], onto: (960, 20));
        else if (pairs.FirstOrDefault() is ({ } item, { } slot))
            app.Drag(item, onto: slot);
    }
}
