namespace Sprindle.Games.Colorings;

/// <summary>Says which of the named colours a palette entry is.</summary>
public sealed class ColortypeContainer(ColorType colorType) : Component
{
    public ColorType ColorType => colorType;
}
