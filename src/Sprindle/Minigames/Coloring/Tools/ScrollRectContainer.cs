using Sprindle.Minigames.Coloring.Canvas;

namespace Sprindle.Minigames.Coloring.Tools;

/// <summary>Lets a game turn a palette to a colour, without announcement.</summary>
public sealed class ScrollRectContainer(CustomScrollRect scroll) : Component
{
    public CustomScrollRect Scroll => scroll;

    public void ScrollLerpWithColorType(ColorType type) =>
        scroll.StartLerping(
            scroll.Content.FindAllBelow<ColortypeContainer>().FirstOrDefault(entry => entry.ColorType == type)?.Node);
}
