using Sprindle.Toolkit.DragDrop.Drop;

namespace Sprindle.Games.Matching.Decorators;

/// <summary>
/// For an item that serves every round: once the round is over, a landed item flies home, in its first colour, and can be
/// dragged again.
/// </summary>
public sealed class ItemHomecoming(DroppableObject droppable) : Component
{
    protected override void Enabled() => Listen<LevelEndSignal>(() =>
    {
        if (!droppable.IsDropped)
            return;

        droppable.OnPickup();
        droppable.OnDropCancel();
    });
}
