/*
 * Advances the running animators at each tick, and drops those that have stopped.
 */
namespace Sprindle.Engine.Animation;

internal sealed class AnimatorSystem : IFrameSystem
{
    private readonly List<Animator> _animators = [];

    public FramePhase Phase => FramePhase.Animators;

    public void Add(Animator animator)
    {
        if (!_animators.Contains(animator))
            _animators.Add(animator);
    }

    public void Tick()
    {
        _animators.RemoveAll(static animator => !animator.IsRunning);
        // By index, as a clip's event may enable an animator and so lengthen the list.
        for (var i = 0; i < _animators.Count; i++)
            Logbook.Guard(static animator => animator.Advance(Frame.Delta), _animators[i]);
    }
}
