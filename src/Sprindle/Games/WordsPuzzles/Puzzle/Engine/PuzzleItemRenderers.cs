/*
 * Gives a slot its value, its outline and its draggable piece, the outline and piece both made
 * from one wrapper template. A group calls SetValue as it fills the slot and queues it, then
 * Render when the slot's turn comes, so the value is there before anything is drawn.
 */
namespace Sprindle.Games.WordsPuzzles.Puzzle.Engine;

public interface IRenderable
{
    /// <summary>Shows a slot, and its piece on the tray.</summary>
    void Render();
}

/// <summary>One slot of a group.</summary>
public abstract class BasePuzzleItemRenderer<T>(DraggableItemFactory draggableItemFactory, Template<BaseWrapper<T>> wrapper)
    : Component, IRenderable
{
    private Node? _outline;

    protected T Value { get; private set; } = default!;

    public abstract string Name { get; }

    public void SetValue(T value, PuzzleItemDisplayerType displayType)
    {
        Value = value;
        if (displayType == PuzzleItemDisplayerType.DisplayWholeGroupInTheBeginning)
            _outline = ShowOutline();
    }

    /// <summary>
    /// Makes the outline now if SetValue did not, since the piece needs a place to belong to; one
    /// already shown is reused, not doubled.
    /// </summary>
    public void Render() => draggableItemFactory.CreateItemUsingWrapper(wrapper, Value, Node, _outline ??= ShowOutline());

    private Node ShowOutline()
    {
        var outline = wrapper.Instantiate(Node);
        outline.Render(Value);
        return outline.Node;
    }
}

public sealed class PuzzleItemSpriteRenderer(DraggableItemFactory factory, Template<BaseWrapper<Sprite>> wrapper)
    : BasePuzzleItemRenderer<Sprite>(factory, wrapper)
{
    public override string Name => Value.Name;
}

public sealed class PuzzleItemTextRenderer(DraggableItemFactory factory, Template<BaseWrapper<string>> wrapper)
    : BasePuzzleItemRenderer<string>(factory, wrapper)
{
    public override string Name => "";
}
