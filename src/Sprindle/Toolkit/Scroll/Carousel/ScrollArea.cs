namespace Sprindle.Toolkit.Scroll.Carousel;

public static class ScrollData
{
    private static readonly PerRun<int> Distance = new();

    /// <summary>From one card of a carousel to the next: half the canvas.</summary>
    public static int Gap { get => Distance.Value; set => Distance.Value = value; }
}

/// <summary>Fits a carousel to its canvas, and sets it up.</summary>
public sealed class ScrollArea(ScrollList componentsList) : Component
{
    protected override void Started()
    {
        var canvas = Node.FindAbove<Canvas>()!.Node.Size;
        Node.Size = canvas with { Y = canvas.Y / 2 };
        ScrollData.Gap = (int)canvas.X / 2;
        componentsList.InitializeComponentsState();
    }
}
