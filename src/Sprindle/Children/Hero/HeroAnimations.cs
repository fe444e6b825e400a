using Sprindle.Games.Framework.MainMenu;

namespace Sprindle.Children.Hero;

/// <summary>The hero of the menu, who cheers before a menu button leaves the menu.</summary>
public sealed class HeroAnimations(Animator animator) : TappableHero(animator)
{
    /// <summary>
    /// When, in his happy clip, a button's scene begins to open: as he crouches, so that the curtain closes while he springs
    /// and laughs. Any later, and a child waits for the cheer rather than enjoys it.
    /// </summary>
    public const float OpensAtSeconds = 0.05f;

    private Action? _animationComplete;

    public void PlayHappyAnimation(Action onComplete)
    {
        Animator.SetTrigger("Happy");
        _animationComplete = onComplete;
    }

    /// <summary>The event of the happy clip, at <see cref="OpensAtSeconds"/>.</summary>
    public void AnimationCompleted()
    {
        var action = _animationComplete;
        _animationComplete = null;
        action?.Invoke();
    }

    protected override void Enabled() => Listen<ButtonClickedSignal, Action>(PlayHappyAnimation);

    // A figure hidden in mid-cheer must not swallow the click. One that goes with its scene has nothing left to open.
    protected override void Disabled()
    {
        if (!IsDestroyed)
            AnimationCompleted();
    }
}
