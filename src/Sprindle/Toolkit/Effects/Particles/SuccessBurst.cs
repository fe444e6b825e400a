namespace Sprindle.Toolkit.Effects.Particles;

/// <summary>The child did something right, at this point of the world.</summary>
public sealed class ParticleShowSignal : Signal<Vector2>;

public sealed class CanShowParticleSignal : Signal;

public sealed class StarParticlesPlayer(ParticleEmitter particle) : Component
{
    protected override void Enabled() => Listen<ParticleShowSignal, Vector2>(position =>
    {
        particle.Node.Position = position;
        particle.Play();
    });
}

/// <summary>Puts a copy of a picture on each success, and lets it grow and fade away.</summary>
public sealed class LoopScaler(Template<Graphic> sprite) : Component
{
    public float Duration { get; init; } = 0.5f;

    public Vector2 EndScale { get; init; } = new(2, 2);

    protected override void Enabled() => Listen<ParticleShowSignal, Vector2>(position =>
    {
        var copy = sprite.Instantiate(Node);
        copy.Node.Position = position;
        copy.Node.ScaleTo(EndScale, Duration);
        copy.FadeTo(0, Duration).Eased(Ease.InQuad).OnComplete(copy.Node.Destroy);
    });
}

public sealed class ParticleSoundPlayer(AudioSource audioSource, AudioClip clip) : Component
{
    protected override void Enabled() => Listen<ParticleShowSignal, Vector2>(_ => audioSource.PlayOneShot(clip));
}
