namespace Sprindle.LearningPath.Decorations;

/// <summary>Plays the particles of its node at a fixed interval.</summary>
public sealed class WindParticlePlayer(float intervalSeconds) : Component
{
    protected override void Started() => StartRoutine(Gusts());

    private IEnumerable<Wait> Gusts()
    {
        while (true)
        {
            yield return Wait.Seconds(intervalSeconds);
            Node.Get<ParticleEmitter>().Play();
        }
    }
}
