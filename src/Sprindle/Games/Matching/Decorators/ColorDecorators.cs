using Sprindle.Toolkit.Adapters;
using Sprindle.Toolkit.DragDrop.Drop;

namespace Sprindle.Games.Matching.Decorators;

/// <summary>The colour that a slot gives to what lands in it.</summary>
public sealed class ColorContainer(Color? color = null) : Component
{
    public Color Color { get; } = color ?? Color.White;
}

/// <summary>Tints an item with the colour of the slot it lands in, if that has one.</summary>
public sealed class DropColorChanger(params IColor[] images) : Component, IDropBehaviour
{
    private Sequence? _colorSequence;

    public float Duration { get; init; } = 0.2f;

    public void Drop(IDropSlot slot)
    {
        if (slot.Object.Find<ColorContainer>() is { } container)
            ChangeColor(container.Color);
    }

    private void ChangeColor(Color color)
    {
        _colorSequence?.Kill();
        _colorSequence = Node.Sequence();
        foreach (var image in images)
            _colorSequence.Join(image.DOColor(color, Duration));
    }
}
