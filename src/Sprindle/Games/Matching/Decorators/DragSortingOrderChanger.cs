/*
 * Raises the node's order when a drag begins, and puts the old one back when the item's movement
 * ends, in a slot or at home.
 */
using Sprindle.Games.Matching.Engine;
using Sprindle.Toolkit.DragDrop.Drag;

namespace Sprindle.Games.Matching.Decorators;

/// <summary>Draws an item above the others until it has landed or is home again.</summary>
public class DragSortingOrderChanger(ItemDropMovement dropMovement) : Component, IBeginDrag
{
    /// <summary>
    /// Read once, at creation, so an order set later is overwritten when a move ends.
    /// </summary>
    private int? _startSortingOrder;

    public int DragSortingOrder { get; init; } = 40;

    protected virtual Node Sorted => Node;

    public void BeginDrag(PointerEvent pointer) => Sorted.Order = DragSortingOrder;

    protected override void Created() => _startSortingOrder = Sorted.Order;

    protected override void Enabled() => dropMovement.MoveEnded += SetStartOrder;

    protected override void Disabled() => dropMovement.MoveEnded -= SetStartOrder;

    private void SetStartOrder() => Sorted.Order = _startSortingOrder;
}
