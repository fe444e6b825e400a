/*
 * Polls the pointer each frame and drives two emitters, one played at a press and one that follows
 * a moving finger until release.
 */
namespace Sprindle.Toolkit.Effects.Particles;

/// <summary>A burst where the finger comes down, and a trail behind it as it moves.</summary>
public sealed class ScreenParticles(ParticleEmitter particle, ParticleEmitter clickParticle) : Component
{
    private Vector2 _lastPosition;

    protected override void Update()
    {
        var finger = Pointer.Current;
        if (finger.WentDown)
        {
            particle.Stop();
            particle.Node.Position = clickParticle.Node.Position = finger.World;
            clickParticle.Play();
        }
        else if (finger.IsDown && finger.Position != _lastPosition)
        {
            // Reached only once a held finger has moved, so a still press starts no trail.
            if (!particle.IsEmitting)
                particle.IsEmitting = true;
            particle.Node.Position = finger.World;
        }

        if (finger.WentUp)
            particle.Stop();
        // Stored in every frame, the press included, as the next frame's reference for movement.
        _lastPosition = finger.Position;
    }
}
