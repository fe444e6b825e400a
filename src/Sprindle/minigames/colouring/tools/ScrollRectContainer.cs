using Sprindle.Coloring.Tools.ScrollPanel;

namespace Sprindle.Games.Colorings;

/// <summary>Says which of the named colours a palette entry is.</summary>
public sealed class ColortypeContainer(ColorType colorType) : Component
{
    public ColorType ColorType => colorType;
}

/// <summary>Lets a game turn a palette to a colour, without announcement.</summary>
public sealed class ScrollRectContainer(CustomScrollRect scroll) : Component
{
    public CustomScrollRect Scroll => scroll;

    public void ScrollLerpWithColorType(ColorType type) =>
        scroll.StartLerping(
            scroll.Content.FindAllBelow<ColortypeContainer>().FirstOrDefault(entry => entry.ColorType == type)?.Node);
}
