namespace Sprindle.LearningPath.Rewards;

/// <summary>As the popup closes the hero takes the reward in: a burst, a flash and a bounce of its head.</summary>
public sealed class AchievementCollector(ParticleEmitter particleAnimation, IPopupNotifier popup, Graphic outline, Node head)
    : Component, IWonRewardPerformanceCompletedNotifier
{
    private Tween? _fadeTween, _shakeTween;

    public event Action? OnWonRewardPerformanceCompleted;

    public float Duration { get; init; } = 0.3f;

    public float ParticleTime { get; init; } = 1;

    public int Vibrato { get; init; } = 1;

    public float Elasticity { get; init; } = 1;

    public Vector2 HeadScale { get; init; } = new(0.5f);

    protected override void Enabled() => Subscribe(() => popup.OnClosing += Collect, () => popup.OnClosing -= Collect);

    private void Collect()
    {
        particleAnimation.Play();
        After(ParticleTime / 2, () =>
        {
            FadeOutline(1);
            head.PunchScale(HeadScale, ParticleTime, Vibrato, Elasticity).Replacing(ref _shakeTween)
                .OnComplete(() => FadeOutline(0).OnComplete(() => OnWonRewardPerformanceCompleted?.Invoke()));
        });
    }

    private Tween FadeOutline(float alpha) => outline.FadeTo(alpha, Duration).Replacing(ref _fadeTween);
}

public interface IWonRewardPerformanceCompletedNotifier
{
    /// <summary>The child has collected the location's reward, and the path may move on.</summary>
    event Action? OnWonRewardPerformanceCompleted;
}
