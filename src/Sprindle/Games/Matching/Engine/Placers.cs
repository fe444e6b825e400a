namespace Sprindle.Games.Matching.Engine;

/// <summary>Reorders what a builder has just created.</summary>
public abstract class Placer(IMechanicAsset mechanicAsset) : Component
{
    public abstract void PlaceRandomly();

    protected override void Created() =>
        Subscribe(() => mechanicAsset.Instantiated += PlaceRandomly, () => mechanicAsset.Instantiated -= PlaceRandomly);
}

/// <summary>Shuffles the items, since builders create the right ones first.</summary>
public sealed class MatchingItemsPlacer(Node itemsParent, IMechanicAsset mechanicAsset) : Placer(mechanicAsset)
{
    /// <summary>
    /// Where the slots are. If given, three or more answers never lie in the order of their slots. Two may, or they would
    /// always be crossed.
    /// </summary>
    public Node? SlotsParent { get; init; }

    public override void PlaceRandomly()
    {
        do
        {
            foreach (var item in Run.Current.Random.Shuffled(itemsParent.Children))
                item.BringToFront();
        }
        while (MirrorsSlots());
    }

    private bool MirrorsSlots()
    {
        var items = itemsParent.FindAllBelow<MatchingItem>().Select(item => item.Id).ToList();
        List<string> slots =
        [
            .. from slot in SlotsParent?.FindAllBelow<ItemSlot>() ?? []
               where slot.CanDropItem && items.Contains(slot.Id)
               select slot.Id,
        ];
        return slots.Distinct().Count() > 2 && items.Where(slots.Contains).SequenceEqual(slots);
    }
}

/// <summary>Moves the middle slot to the end.</summary>
public sealed class SlotsPlacer(Node slotsParent, IMechanicAsset mechanicAsset) : Placer(mechanicAsset)
{
    public override void PlaceRandomly() => slotsParent.Children[slotsParent.Children.Count / 2].BringToFront();
}
