/*
 * Ties a brush's toggle to the line and to the palettes. While the toggle is on, palette
 * announcements are stored as this tool's entry and shown on its image, if it has one. When the
 * toggle is switched on again, the stored entry goes back to the line after the brush is set and
 * the panel signal sent.
 */
using Sprindle.Minigames.Coloring.Canvas;

namespace Sprindle.Minigames.Coloring.Tools;

public enum BrushPanelType { Inc, Pencil, Brush, Spray, Bucket, Crayon, Pattern, Eraser }

/// <summary>Beside a toggle: switched on, it gives the line its brush and the palette entry that it was last used with.</summary>
public sealed class BrushTool(Brush brush, BrushPanelType brushPanelType, LineConfig lineConfig, Image? selectedImage = null)
    : Component
{
    private PropertyContainer? _previousProperty;
    private Tween? _colorTweener;

    public event Action? OnBrushSelected;

    public float Size { get; init; } = 1;

    public BrushPanelType BrushPanelType => brushPanelType;

    private Toggle Toggle => Node.Get<Toggle>();

    public void SetProperties(PropertyContainer entry)
    {
        // Stored before the image is checked, since Switch needs it even for a tool without one.
        _previousProperty = entry;
        if (selectedImage is null)
            return;

        selectedImage.ColorTo(entry.Color, 0.5f).Replacing(ref _colorTweener);
        selectedImage.Sprite = entry.Sprite ?? selectedImage.Sprite;
    }

    protected override void Enabled()
    {
        Subscribe(() => Toggle.Changed += Switch, () => Toggle.Changed -= Switch);
        Listen(CustomScrollRect.OnPropertyChanged, SetProperty);
    }

    /// <summary>
    /// The signal is shared, so the toggle decides whether the entry is meant for this brush; a
    /// null entry leaves the stored one alone.
    /// </summary>
    private void SetProperty(PropertyContainer? entry)
    {
        if (Toggle.IsOn && entry is not null)
            SetProperties(entry);
    }

    private void Switch(bool isOn)
    {
        if (!isOn)
            return;

        OnBrushSelected?.Invoke();
        lineConfig.SetBrush(brush, Size);
        Signals.Get<BrushPanelSelectedSignal>().Dispatch(brushPanelType);
        lineConfig.ChangeProperty(_previousProperty);
        // No colour is spoken for the eraser, before an entry has been stored, or for an entry
        // without a named colour.
        if (brushPanelType != BrushPanelType.Eraser && _previousProperty?.Node.Find<ColortypeContainer>() is { } color)
            lineConfig.PlaySoundColor(color.ColorType);
    }
}
