using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Minigames.Coloring.Tools;

namespace Sprindle.Minigames.Coloring.PaintingZone;

/// <summary>Beside a toggle and its colour type: a brush of one fixed colour, at half size.</summary>
public sealed class ParticleBrushTool(Color color, Brush brush, LineConfig lineConfig) : Component
{
    private const float Scale = 0.5f;

    private bool _couldPlaySound;

    /// <summary>Whether choosing it says its colour.</summary>
    public void SetSoundPlayState(bool state) => _couldPlaySound = state;

    protected override void Enabled()
    {
        var toggle = Node.Get<Toggle>();
        Subscribe(() => toggle.Changed += Choose, () => toggle.Changed -= Choose);
    }

    private void Choose(bool isOn)
    {
        if (!isOn)
            return;

        lineConfig.Color.Color = color;
        lineConfig.SetBrush(brush, Scale);
        if (_couldPlaySound)
            lineConfig.PlaySoundColor(Node.Get<ColortypeContainer>().ColorType);
    }
}
