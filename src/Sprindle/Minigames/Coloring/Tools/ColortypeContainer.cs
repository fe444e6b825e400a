using Sprindle.Minigames.Coloring.Canvas;

namespace Sprindle.Minigames.Coloring.Tools;

/// <summary>Says which of the named colours a palette entry is.</summary>
public sealed class ColortypeContainer(ColorType colorType) : Component
{
    public ColorType ColorType => colorType;
}
