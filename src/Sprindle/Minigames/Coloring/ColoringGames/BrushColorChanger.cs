using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Minigames.Coloring.Tools;

namespace Sprindle.Minigames.Coloring.ColoringGames;

/// <summary>Has the asked colour ready on the brushes, the line and the palettes when the page opens.</summary>
public sealed class BrushColorChanger(
    ColoringStorage storage, IReadOnlyList<BrushTool> brushes, LineConfig lineConfig, ColorContainer colorContainer,
    IReadOnlyList<ScrollRectContainer> scrolls) : Component
{
    protected override void Created() =>
        Subscribe(() => storage.OnAssetsPrepared += Init, () => storage.OnAssetsPrepared -= Init);

    private void Init()
    {
        if (storage.ColorType != ColorType.Default)
        {
            var entry = colorContainer.GetPropertyByType(storage.ColorType);
            foreach (var brush in brushes)
                brush.SetProperties(entry);
            lineConfig.ChangeProperty(entry);

            // A colour that is shown as chosen must also count as chosen.
            lineConfig.SetColorType(storage.ColorType);
        }

        foreach (var scroll in scrolls)
            scroll.ScrollLerpWithColorType(storage.ColorType);
    }
}
