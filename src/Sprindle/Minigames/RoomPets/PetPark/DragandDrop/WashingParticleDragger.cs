/*
 * Washing runs in two stages, each driven by drag steps. The sponge counts its steps on the pet
 * and, past its limit, switches on nextParticle where the sponge is. The shower only moves and
 * plays its effect; the ParticleDestroyer counts the drops that hit the pet and raises
 * OnWaterEnough, which clears the foam and signals the end of the wash.
 */
using Sprindle.Toolkit.Audio;
namespace Sprindle.Minigames.RoomPets.PetPark.DragandDrop;

/// <summary>The sponge: scrubbed over the pet it foams, and after enough scrubbing the shower comes out in its place.</summary>
public sealed class WashingParticleDragger(
    ParticleEmitter particleSystem, AudioClip? audioClip, AudioSource? audioSource, Node nextParticle, ParticleEmitter washingFoam)
    : DragAndActivateParticle(particleSystem, audioClip, audioSource)
{
    /// <summary>
    /// Keeps the effect and the sound from being started again at each step; cleared when the
    /// sponge leaves the pet.
    /// </summary>
    private bool _isWashing;
    /// <summary>
    /// Counts drag steps, not seconds, and is kept when the sponge leaves the pet.
    /// </summary>
    private float _washingTime;

    /// <summary>Steps on the pet, over as many strokes as it takes, before the foam is thick enough.</summary>
    public int WashingDuration { get; init; } = 300;

    public float WashingTime => _washingTime;

    public void FoamParticle()
    {
        if (!_isInsideArea)
        {
            // Particles already out are cleared only while no scrubbing has counted yet.
            if (_washingTime == 0)
                ClearParticle();
            ParticleStop();
            _isWashing = false;
            Signals.Get<PlaySoundSignal>().Dispatch(null!);
            AudioSource?.Stop();
            return;
        }

        if (!_isWashing)
        {
            PlayParticle();
            _isWashing = true;
            AudioSource?.Play();
        }

        Signals.Get<PetWashingBeginSignal>().Dispatch();
        _washingTime++;
        // With 300, the 301st step goes on to the shower.
        if (_washingTime <= WashingDuration)
            return;

        washingFoam.Play();
        StopFoam();
        nextParticle.Position = Node.Position;
        nextParticle.IsActive = true;
        _washingTime = 0;
        _isWashing = false;
    }

    public void StopFoam() => StopParticle();

    protected override void OnBeginDragging() => Signals.Get<PlaySoundSignal>().Dispatch(AudioClip!);

    protected override void OnDragging(PointerEvent pointer) => FoamParticle();

    protected override void OnEndDragging() => ParticleStop();
}

/// <summary>The shower that rinses the foam off: enough water on the pet ends the wash.</summary>
public sealed class WaterParticleDragger(
    ParticleEmitter particleSystem, AudioClip? audioClip, AudioSource? audioSource, ParticleDestroyer water,
    IReadOnlyList<ParticleEmitter> washParticles)
    : DragAndActivateParticle(particleSystem, audioClip, audioSource)
{
    public void WaterParticle()
    {
        // Set again at each drag step, so the water keeps its offset from the moving shower head.
        Particles!.Node.Position = Node.Position + new Vector2(-0.6f, 0.1f);
        PlayParticle();
        if (AudioSource is { IsPlaying: false } source)
            source.Play();
    }

    public void EndTheWashingProcess()
    {
        foreach (var foam in washParticles)
        {
            foam.Clear();
            foam.Stop();
        }

        Signals.Get<PetWashingEndSignal>().Dispatch();
        ParticleStop();
        SetActiveFalseTheObject();
        AudioSource?.Stop();
    }

    protected override void OnEnable()
    {
        // The water count is not reset when it passes its limit, so without this the first drop of
        // a second wash would end it.
        water.SetQuantityZero();
        On(ParticleDestroyer.OnWaterEnough, EndTheWashingProcess);
    }

    protected override void OnBeginDragging() => Signals.Get<PlaySoundSignal>().Dispatch(AudioClip!);

    protected override void OnDragging(PointerEvent pointer) => WaterParticle();

    protected override void OnEndDragging() => ParticleStop();
}
