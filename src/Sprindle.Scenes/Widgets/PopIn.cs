namespace Sprindle.Scenes.Widgets;

/// <summary>Grows its node from nothing whenever it is shown, so that it never blinks into place.</summary>
public sealed class PopIn(float delay = 0) : Component
{
    private Vector2 _scale;
    private Tween? _growth;

    protected override void Created() => _scale = Node.Scale;

    protected override void Enabled() =>
        Node.Scaled(0).ScaleTo(_scale, 0.3f).Eased(Ease.OutBack).Delayed(delay).Replacing(ref _growth);
}
