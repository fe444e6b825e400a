namespace Sprindle.Children.Hero;

/// <summary>A hero who answers a tap with one of a few moves, as long as it has nothing else to do.</summary>
public abstract class TappableHero(Animator animator) : Component
{
    public int TapAnimationsCount { get; init; } = 3;

    protected Animator Animator => animator;

    public void PlayTapAnimation()
    {
        if (!animator.HasTag("Idle"))
            return;

        animator.SetInt("RandomId", Run.Current.Random.Next(TapAnimationsCount));
        animator.SetTrigger("Tap");
    }
}
