namespace Sprindle.Minigames.Coloring.Tools;

/// <summary>Makes a panel's background a little wider than its content and a little higher than the screen.</summary>
public sealed class BackgroundResolution(Node componentOfContent) : Component
{
    public float Accuracy { get; init; } = 10;

    protected override void Started() =>
        Node.Size = new Vector2(componentOfContent.Size.X, Sprindle.Engine.Drawing.Canvas.Height) + new Vector2(Accuracy);
}
