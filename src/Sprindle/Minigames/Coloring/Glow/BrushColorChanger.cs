using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Minigames.Coloring.Tools;

namespace Sprindle.Minigames.Coloring.Glow;

/// <summary>Takes up the brush of a colour. Each brush is a toggle beside its colour type.</summary>
public sealed class BrushColorChanger(IReadOnlyList<ColortypeContainer> brushes)
{
    public void ChangeBrushColor(ColorType colorType)
    {
        foreach (var brush in brushes.Where(brush => colorType != ColorType.Default && brush.ColorType == colorType))
            brush.Node.Get<Toggle>().IsOn = true;
    }
}
