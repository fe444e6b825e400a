namespace Sprindle.Utils;

/// <summary>Moves a canvas to another drawing layer once the scene has started.</summary>
public sealed class CanvasRenderOrderSetter(Node canvas, int sortingLayerId) : Component
{
    protected override void Started() => canvas.Layer = sortingLayerId;
}
