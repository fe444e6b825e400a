namespace Sprindle.Games.Framework.Categories;

/// <summary>Switches the animator on its node.</summary>
public sealed class AnimatorContainer : Component
{
    public void AnimatorOn() => Node.Get<Animator>().IsEnabled = true;

    public void AnimatorOff() => Node.Get<Animator>().IsEnabled = false;
}
