using Sprindle.Games.Framework.Completion;
using Sprindle.Games.Framework.Ending;
using Sprindle.Toolkit.Audio.Voice;

namespace Sprindle.Games.Framework.Mascot;

/// <summary>Has the mascot act out the task, and leave in a puff once it is spoken or the child has got there first.</summary>
public sealed class TumloInvoker(
    ChildAnimatorConfig childAnimator, Node tumlo, ParticlesPlayer particles, ITaskVoicePlayer? taskPlayer = null) : Component
{
    private bool _hasGone;

    /// <summary>How long leaving takes.</summary>
    public float Duration { get; init; } = 0.2f;

    public string TaskExplanation { get; init; } = "TumloTaskSaying";

    public void TaskEnd()
    {
        if (_hasGone)
            return;

        _hasGone = true;
        particles.PlayParticles();
        tumlo.ScaleTo(0, Duration).OnComplete(() => (tumlo.IsActive, tumlo.Scale) = (false, Vector2.One));
    }

    protected override void Created()
    {
        tumlo.IsActive = true;
        childAnimator.Instantiate(tumlo).Play(TaskExplanation);
    }

    protected override void Enabled()
    {
        if (taskPlayer is not null)
            Subscribe(() => taskPlayer.OnTaskPlayed += TaskEnd, () => taskPlayer.OnTaskPlayed -= TaskEnd);
        Listen<LevelCompletedSignal>(TaskEnd);
        Listen<TaskPlayEndSignal>(TaskEnd);

        // The end screen has a Tumlo of its own.
        Listen<GameEndingSignal>(TaskEnd);
    }
}
