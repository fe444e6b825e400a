using Sprindle.Menu.MainMenu.SignalEvents;

namespace Sprindle.HeroClothing;

/// <summary>Answers a tap on the hero, and cheers before a menu button leaves the menu.</summary>
public sealed class HeroAnimations(Animator animator) : Component
{
    private Action? _animationComplete;

    public int TapAnimationsCount { get; init; } = 3;

    public void PlayHappyAnimation(Action onComplete)
    {
        animator.SetTrigger("Happy");
        _animationComplete = onComplete;
    }

    /// <summary>The event at the end of the happy clip.</summary>
    public void AnimationCompleted()
    {
        var action = _animationComplete;
        _animationComplete = null;
        action?.Invoke();
    }

    public void PlayTapAnimation()
    {
        if (!animator.HasTag("Idle"))
            return;

        animator.SetInt("RandomId", Run.Current.Random.Next(TapAnimationsCount));
        animator.SetTrigger("Tap");
    }

    protected override void Enabled() => Listen<ButtonClickedSignal, Action>(PlayHappyAnimation);

    // A figure hidden in mid-cheer must not swallow the click. One that goes with its scene has nothing left to open.
    protected override void Disabled()
    {
        if (!IsDestroyed)
            AnimationCompleted();
    }
}
