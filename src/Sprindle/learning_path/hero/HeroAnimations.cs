namespace Sprindle.Menu.LearningPath;

/// <summary>What the hero on the path can do: walk, stand, and answer a tap while it stands.</summary>
public sealed class HeroAnimations(Animator animator) : Component
{
    public int TapAnimationsCount { get; init; } = 3;

    public void SwitchAnimations(bool isWalking) => animator.SetBool("Movement", isWalking);

    public void PlayTapAnimation()
    {
        if (!animator.HasTag("Idle"))
            return;

        animator.SetInt("RandomId", Run.Current.Random.Next(TapAnimationsCount));
        animator.SetTrigger("Tap");
    }
}
