namespace Sprindle.Minigames.Coloring.Trace;

public sealed class CharacterAnimation(Animator animator) : Component
{
    /// <summary>The trigger, and the tag of the state that it leads to.</summary>
    public const string Tap = "Tap";

    public void PlayTapAnimation()
    {
        if (!animator.HasTag(Tap))
            animator.SetTrigger(Tap);
    }
}
