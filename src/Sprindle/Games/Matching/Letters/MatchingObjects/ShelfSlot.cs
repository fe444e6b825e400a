using Sprindle.Games.Matching.Engine;

namespace Sprindle.Games.Matching.Letters.MatchingObjects;

/// <summary>Takes several items, and puts each in the next of its places.</summary>
public sealed class ShelfSlot : ItemSlot
{
    private readonly IReadOnlyList<Node> _places;

    public ShelfSlot(IReadOnlyList<Node> places) => (_places, CanDropMultiple) = (places, true);

    public override Node Transform => _places[Math.Max(DroppedObjects.Count - 1, 0)];
}
