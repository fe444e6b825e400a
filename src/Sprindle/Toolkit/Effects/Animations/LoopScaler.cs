/*
 * Starts one back-and-forth scale tween and keeps its handle until the component is destroyed.
 */
namespace Sprindle.Toolkit.Effects.Animations;

/// <summary>An endless pulse, of its own node unless given another.</summary>
public sealed class LoopScaler(Node? scaleTransform = null) : Component
{
    private Tween? _pulse;

    public float Scale { get; init; } = 1.25f;

    public float ScaleDuration { get; init; } = 0.5f;

    public Ease EaseType { get; init; } = Ease.Linear;

    protected override void Started() => _pulse = (scaleTransform ?? Node).ScaleTo(Scale, ScaleDuration).Eased(EaseType).Yoyo();

    /// <summary>
    /// The pulse has no end of its own and may run on another node.
    /// </summary>
    protected override void Destroyed() => _pulse?.Kill();
}
