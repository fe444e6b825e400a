/*
 * Starts a set of emitters together, as RewardAnimationPlayer does for its puffs.
 */
namespace Sprindle.Games.Framework.Ending;

public sealed class ParticlesPlayer(params IReadOnlyList<ParticleEmitter> particles) : Component
{
    public void PlayParticles()
    {
        foreach (var emitter in particles)
            emitter.Play();
    }
}
