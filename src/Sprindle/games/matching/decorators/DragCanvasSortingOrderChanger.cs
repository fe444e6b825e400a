using Sprindle.Games.MatchingMechanic;

namespace Sprindle.Utils.Drag;

/// <summary>Raises a part of an item that has a drawing order of its own.</summary>
public sealed class DragCanvasSortingOrderChanger(Node canvas, ItemDropMovement dropMovement)
    : DragSortingOrderChanger(dropMovement)
{
    protected override Node Sorted => canvas;
}
