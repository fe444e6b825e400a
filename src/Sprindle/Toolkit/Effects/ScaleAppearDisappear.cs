namespace Sprindle.Toolkit.Effects;

/// <summary>Bounces its node up to full size, or down to nothing.</summary>
public sealed class ScaleAppearDisappear : Component
{
    private Tween? _scaleTweener;

    public float Duration { get; init; } = 0.5f;

    public void Appear() => Node.ScaleTo(1, Duration).Eased(Ease.OutBounce).Replacing(ref _scaleTweener);

    public void Disappear() => Node.ScaleTo(0, Duration).Eased(Ease.InBounce).Replacing(ref _scaleTweener);
}
