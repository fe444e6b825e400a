using Sprindle.Games.Framework.Completion;
using Sprindle.Games.WordsPuzzles.Puzzle.Cutout;

namespace Sprindle.Games.Matching.Sorting.ByCategory;

/// <summary>
/// Puts the elements on the tray one at a time, in order, the next once the last has landed, and ends the game after the
/// last. There are no rounds, and so no praise between them.
/// </summary>
/// <param name="plaster">The spot on the tray where a new element waits.</param>
/// <param name="draggable">The carrier that an element's picture is put in.</param>
/// <param name="dragParent">Where an element travels while it is dragged.</param>
public sealed class DragElementsInstantiater(
    SortingGameStorage storage, Node plaster, Template<ColliderChecker> draggable, Node dragParent) : Component
{
    private readonly Queue<DragObject> _queue = new();

    protected override void Created() =>
        Subscribe(() => storage.OnAssetsPrepared += Init, () => storage.OnAssetsPrepared -= Init);

    protected override void Enabled() => Listen<ItemPlacedSignal>(InstantiateItem);

    private void Init()
    {
        foreach (var element in storage.Data.DragObjects)
            _queue.Enqueue(element);
        InstantiateItem();
    }

    private void InstantiateItem()
    {
        if (!_queue.TryDequeue(out var element))
        {
            Signals.Get<GameEndingSignal>().Dispatch();
            return;
        }

        var carrier = draggable.Instantiate(plaster);
        carrier.Node.LocalPosition = Vector2.Zero;
        var picture = element.DraggableObject.Instantiate(carrier.Node);
        picture.Node.LocalPosition = Vector2.Zero;
        carrier.Init(element.Tag, element.Scale, dragParent, picture.ElementNameSound);
        Signals.Get<ItemInstantiatedSignal>().Dispatch();
    }
}
