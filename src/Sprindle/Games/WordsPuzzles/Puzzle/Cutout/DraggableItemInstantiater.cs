using Sprindle.Games.Framework.Completion;

namespace Sprindle.Games.WordsPuzzles.Puzzle.Cutout;

/// <summary>
/// Puts the elements on the tray one at a time, the next when the last has landed and said its sound. After the last comes
/// the praise, and after the praise the end.
/// </summary>
/// <param name="parent">The spot on the tray where an element waits.</param>
/// <param name="dragParent">Where an element travels while it is dragged.</param>
public sealed class DraggableItemInstantiater(
    CutoutTemplateDisplayer storage, Node parent, Template<DragElementsInstantiater> draggableTemplate, Node dragParent) : Component
{
    private readonly Queue<CutoutPuzzleItemData> _itemsQueue = new();

    public void Init()
    {
        foreach (var item in storage.CutoutTemplate.Items)
            _itemsQueue.Enqueue(item);
        InstantiateItem();
    }

    public void InstantiateItem()
    {
        if (!_itemsQueue.TryDequeue(out var item))
        {
            Signals.Get<LevelCompletedSignal>().Dispatch();
            return;
        }

        var element = draggableTemplate.Instantiate(parent);
        element.Node.LocalPosition = Vector2.Zero;
        element.SetThisObjectIntoDrag(item, dragParent);
        Signals.Get<ItemInstantiatedSignal>().Dispatch();
    }

    public void EndGame() => Signals.Get<GameEndingSignal>().Dispatch();

    protected override void Created() => Subscribe(() => storage.OnPrepared += Init, () => storage.OnPrepared -= Init);

    protected override void Enabled()
    {
        Listen<ItemPlacedSignal>(InstantiateItem);
        Listen<LevelEndSignal>(EndGame);
    }
}
