/*
 * Starts the given emitters in one call, in the order they were passed.
 */
namespace Sprindle.BonusSystem.Reward;

public sealed class ParticlesPlayer(params IReadOnlyList<ParticleEmitter> particles) : Component
{
    public void PlayParticles()
    {
        foreach (var emitter in particles)
            emitter.Play();
    }
}
