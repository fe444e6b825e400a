using Sprindle.Minigames.Coloring.Canvas;

namespace Sprindle.Games.Matching.Sorting.BigAndSmall.BoxExtensions;

/// <summary>Paints the parts of a box in one colour of the scene's table.</summary>
/// <param name="sprites">The parts that take the colour.</param>
public sealed class BoxColorChanger(ColorContainer colorContainer, IReadOnlyList<Graphic> sprites) : Component
{
    /// <summary>The colour last applied; white until then.</summary>
    public Color Color { get; private set; } = Color.White;

    public void SetColor(ColorType colorType)
    {
        Color = colorContainer.GetColorByType(colorType);
        foreach (var sprite in sprites)
            sprite.Color = Color;
    }
}
