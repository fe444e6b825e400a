/*
 * Opens and closes a popup through one shared Animate, which runs a fade and a scale side by side
 * and ties the final callback to the scale.
 */
namespace Sprindle.LearningPath.Rewards;

/// <summary>Dims the screen and scales the reward in and out. The achievement starts inactive, at scale 0.</summary>
public sealed class RewardPopup(Graphic blackImage, Node achievement) : Component, IPopup
{
    private Tween? _fadeTweener, _scaleTweener;

    public event Action? OnOpening, OnOpened, OnClosing, OnClosed;

    /// <summary>
    /// An opacity, not a time: at 0.8 the screen behind still shows through.
    /// </summary>
    public float FadeIn { get; init; } = 0.8f;

    public float Duration { get; init; } = 0.5f;

    public void Open()
    {
        OnOpening?.Invoke();
        achievement.IsActive = true;
        Animate(FadeIn, 1, () => OnOpened?.Invoke());
    }

    public void Close()
    {
        OnClosing?.Invoke();
        Animate(0, 0, () =>
        {
            // Only now, at scale 0; switched off earlier, the reward would vanish instead of
            // shrinking.
            achievement.IsActive = false;
            OnClosed?.Invoke();
        });
    }

    private void Animate(float alpha, float scale, Action then)
    {
        blackImage.FadeTo(alpha, Duration).Replacing(ref _fadeTweener);
        achievement.ScaleTo(scale, Duration).OnComplete(then).Replacing(ref _scaleTweener);
    }
}
