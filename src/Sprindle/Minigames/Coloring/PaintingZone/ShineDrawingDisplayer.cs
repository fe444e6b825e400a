using Sprindle.Minigames.Coloring.Canvas;

namespace Sprindle.Minigames.Coloring.PaintingZone;

/// <summary>Keeps a light on the finger while it draws. The light is a child of the canvas's node.</summary>
public sealed class ShineDrawingDisplayer(Node shiningImage) : Component
{
    private const float PageEdge = 1024;

    protected override void Enabled()
    {
        Listen(InputController.OnDrawing, point => shiningImage.At(point).IsActive = MathF.Abs(point.X) <= PageEdge);
        Listen(InputController.OnLineFinished, () => shiningImage.IsActive = false);
    }
}
