namespace Sprindle.Engine.Drawing;

/// <summary>Cuts everything on and below its node to the node's rectangle, for drawing and for hitting.</summary>
public sealed class Mask(float radius = 0) : Component
{
    public float Radius { get; set; } = radius;
}
