/*
 * Fades one graphic between two transparencies, with both directions sharing a single tween handle
 * so that a new fade replaces the last.
 */
namespace Sprindle.Toolkit.Effects;

public sealed class SpriteFader(Graphic spriteRenderer) : Component
{
    private Tween? _fadeTweener;

    public float MinAlpha { get; init; }

    public float MaxAlpha { get; init; } = 0.4f;

    public float FadeDuration { get; init; } = 0.4f;

    public void FadeIn() => spriteRenderer.FadeTo(MaxAlpha, FadeDuration).Replacing(ref _fadeTweener);

    public void FadeOut() => spriteRenderer.FadeTo(MinAlpha, FadeDuration).Replacing(ref _fadeTweener);
}
