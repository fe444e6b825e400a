using Sprindle.Games.Framework.Mascot;

namespace Sprindle.Games.Framework.Ending;

/// <summary>Creates the current child's mascot under its node.</summary>
public sealed class TumloInstantiater(ChildAnimatorConfig childAnimator) : Component
{
    public Animator? TumloAnimator { get; private set; }

    protected override void Created() => TumloAnimator = childAnimator.Instantiate(Node);
}
