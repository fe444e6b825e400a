namespace Sprindle.Games.Framework.Mascot;

/// <summary>The mascot as children of each level see it.</summary>
public sealed class ChildAnimatorConfig(IReadOnlyDictionary<ChildLevelType, Template<Animator>> childAnimators)
{
    public Template<Animator> GetAnimator(ChildLevelType level) => childAnimators[level];

    /// <summary>Creates the current child's mascot.</summary>
    public Animator Instantiate(Node parent) => GetAnimator(ChildInfoExtension.GetCurrentLevel()).Instantiate(parent);
}
