namespace Sprindle.LearningPath.Hero;

/// <summary>The hero's footsteps. A clip is one step, repeated in time with the legs.</summary>
public sealed class CharacterMovementSound(ICharacterMovementNotifier movement, AudioSource audioSource, AudioClip defaultSound)
    : Component, ICharacterMovementSound
{
    private AudioClip? _surfaceSound;
    private Routine? _steps;

    public float StepSeconds { get; init; } = 0.3f;

    public void SetDefault() => _surfaceSound = null;

    public void SetMoveSound(AudioClip clip) => _surfaceSound = clip;

    protected override void Enabled()
    {
        Subscribe(() => movement.OnMoveBegan += Begin, () => movement.OnMoveBegan -= Begin);
        Subscribe(() => movement.OnMoveEnd += End, () => movement.OnMoveEnd -= End);
    }

    private void Begin() => _steps ??= StartRoutine(Steps());

    private void End()
    {
        _steps?.Stop();
        _steps = null;
    }

    private IEnumerable<Wait> Steps()
    {
        while (true)
        {
            audioSource.Play(_surfaceSound ?? defaultSound);
            yield return Wait.Seconds(StepSeconds);
        }
    }
}

/// <summary>The hero's feet, beside their collider, which is off until the hero is on a path: games show the same hero.</summary>
public sealed class CharacterMovementSoundTrigger : Component, ICharacterMovementSound
{
    private ICharacterMovementSound? _original;

    public void Init(ICharacterMovementSound original) => (_original, Node.Get<Collider>().IsEnabled) = (original, true);

    public void SetDefault() => _original?.SetDefault();

    public void SetMoveSound(AudioClip clip) => _original?.SetMoveSound(clip);
}

/// <summary>A patch of ground on which footsteps sound different.</summary>
public sealed class ObjectSurfaceSound(Tag characterTag, AudioClip movementSound) : Component, IContactTarget
{
    public void OnContactEnter(Collider other) => FeetOf(other)?.SetMoveSound(movementSound);

    public void OnContactExit(Collider other) => FeetOf(other)?.SetDefault();

    private ICharacterMovementSound? FeetOf(Collider other) =>
        other.Tag == characterTag.Value ? other.Node.Find<ICharacterMovementSound>() : null;
}
