namespace Sprindle.Games.WordsPuzzles.Puzzle.Engine;

/// <summary>Puts pieces on the tray, at the size of the piece template.</summary>
public sealed class DraggableItemFactory(Node draggingParent, Node plaster, Template<DraggableItem> draggableItem)
{
    public void CreateItemUsingWrapper<T>(Template<BaseWrapper<T>> wrapper, T value, Node target, Node background)
    {
        var piece = draggableItem.Instantiate(plaster);
        wrapper.Instantiate(piece.Node).Render(value, piece.Node.Size);
        piece.Init(draggingParent, target, background);
    }
}
