/*
 * Queues the outlines in index order, letter first, and destroys the head at each landing. That is
 * the landed piece's own outline only while pieces land in the same order.
 */
namespace Sprindle.Games.WordsPuzzles.Puzzle.Abc;

/// <summary>Draws every outline at the start, and takes one away at each landing.</summary>
public sealed class OutlineItemsInstantiater(
    PuzzleABCStorage storage, IReadOnlyList<Node> positions, TemplateGetter templateGetter) : Component
{
    private readonly Queue<Node> _objects = [];

    protected override void Enabled()
    {
        Subscribe(() => storage.OnPrepared += InstantiateOutlines, () => storage.OnPrepared -= InstantiateOutlines);
        Listen<ItemTruelyPlacedSignal>(() => _objects.Dequeue().Destroy());
    }

    private void InstantiateOutlines()
    {
        // One place more than the objects, for the letter at index 0: three objects fill four
        // places.
        foreach (var (index, place) in positions.Take(storage.DraggableObjects.Count + 1).Index())
        {
            var data = storage.RenderDataAt(index);
            var outline = templateGetter.GetItemRender(data).Instantiate(place);
            outline.Render(data);
            _objects.Enqueue(outline.Node);
        }
    }
}
