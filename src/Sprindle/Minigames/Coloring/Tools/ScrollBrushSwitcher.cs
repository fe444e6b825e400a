namespace Sprindle.Minigames.Coloring.Tools;

/// <summary>Marks the palette of one kind of brush.</summary>
public sealed class ScrollBrush(BrushPanelType brushPanelType) : Component
{
    public BrushPanelType BrushPanelType => brushPanelType;
}

/// <summary>Brings the palette of the chosen brush to the front. The eraser has none, and leaves the last one there.</summary>
public sealed class ScrollBrushSwitcher(IReadOnlyList<ScrollBrush> scrollBrushes, BrushPanelType initialPanelType) : Component
{
    public BrushPanelType CurrentBrushPanelType { get; private set; } = BrushPanelType.Eraser;

    public void SelectPanel(BrushPanelType type)
    {
        if (type == BrushPanelType.Eraser || type == CurrentBrushPanelType)
            return;

        if (scrollBrushes.FirstOrDefault(panel => panel.BrushPanelType == type) is not { } chosen)
        {
            Logbook.Info($"Panel with panel type:{type} doesn't exist");
            return;
        }

        CurrentBrushPanelType = type;
        chosen.Node.BringToFront();

        // Those behind it cannot be seen, and need not be drawn.
        foreach (var panel in scrollBrushes)
            panel.Node.Find<Group>()?.Alpha = panel == chosen ? 1 : 0;
    }

    protected override void Created() => SelectPanel(initialPanelType);

    protected override void Enabled() => Listen<BrushPanelSelectedSignal, BrushPanelType>(SelectPanel);
}
