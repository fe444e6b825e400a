using Sprindle.Children.Hero;

namespace Sprindle.LearningPath.Hero;

/// <summary>The hero on the path, who walks as well.</summary>
public sealed class HeroAnimations(Animator animator) : TappableHero(animator)
{
    public void SwitchAnimations(bool isWalking) => Animator.SetBool("Movement", isWalking);
}
