/*
 * Each drag event runs FoodParticle, which keeps the emitter beside the bag and reads
 * _isInsideArea, set by the base class from contacts, to tip and pour or to stop and turn upright.
 * OnFoodFulled ends the pouring through StopFood, which also hides the bag.
 */
using Sprindle.Toolkit.Audio;
namespace Sprindle.Minigames.RoomPets.PetPark.DragandDrop;

/// <summary>The food bag: held over the dish it tips and pours until the dish is full.</summary>
public sealed class FoodParticleDragger(
    ParticleEmitter particleSystem, AudioClip? audioClip, AudioSource? audioSource, Collider collider, ParticleDestroyer particleDestroyer)
    : DragAndActivateParticle(particleSystem, audioClip, audioSource)
{
    private ParticleEmitter Food => Particles!;

    private bool _foodActive;
    private Tween? _rotateTweener;

    public float RotationAngle { get; init; } = -75;

    public void FoodParticle(PointerEvent pointer)
    {
        Food.Node.Position = Node.Position + new Vector2(0.8f, 0.1f);
        if (_isInsideArea)
        {
            RotateObject(RotationAngle);
            _foodActive = true;
            AudioSource?.Play();
        }
        else
        {
            ParticleStop();
            _foodActive = false;
            RotateObject(0);
            AudioSource?.Stop();
        }

        // Starts the emitter only when it is idle, so further drag events over the dish do not
        // start it again.
        if (_foodActive && !Food.IsEmitting)
            PlayParticle();
    }

    public void StopFood()
    {
        RotateObject(0);
        ParticleStop();
        _foodActive = false;
        AudioSource?.Stop();
        SetActiveFalseTheObject();
    }

    public void RotateObject(float rotationZ)
    {
        // Only one turn may run: a new one replaces the one in progress and goes on from the angle
        // reached so far.
        _rotateTweener?.Kill();
        _rotateTweener = Node.RotateLocalTo(rotationZ, 0.5f).OnComplete(() => _foodActive = true);
    }

    protected override void OnEnable()
    {
        collider.IsSolid = false;
        particleDestroyer.SetQuantityZero();
        On(ParticleDestroyer.OnFoodFulled, StopFood);
    }

    /// <summary>
    /// Keeps the turn's completion from setting _foodActive on a bag that has been put away.
    /// </summary>
    protected override void OnDisable() => _rotateTweener?.Kill();

    protected override void OnBeginDragging()
    {
        Signals.Get<PlaySoundSignal>().Dispatch(AudioClip!);
        collider.IsSolid = true;
    }

    protected override void OnDragging(PointerEvent pointer) => FoodParticle(pointer);

    protected override void OnEndDragging() { }
}
