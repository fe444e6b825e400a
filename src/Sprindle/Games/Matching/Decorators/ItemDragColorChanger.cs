using Sprindle.Toolkit.DragDrop.Drag;
using Sprindle.Toolkit.DragDrop.Drop;

namespace Sprindle.Games.Matching.Decorators;

/// <summary>Gives an item another colour from the moment it is lifted, unless it finds no slot.</summary>
public sealed class ItemDragColorChanger(Graphic image) : Component, IBeginDrag, IDropBehaviour
{
    private Color _startColor;

    public Color DropColor { get; init; } = Color.White;

    public void BeginDrag(PointerEvent pointer) => image.Color = DropColor;

    public void CancelDrop() => image.Color = _startColor;

    protected override void Created() => _startColor = image.Color;
}
