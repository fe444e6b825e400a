/*
 * Turns drag and contact events into state for the tools built on it. OnDrag moves the node to the
 * pointer before OnDragging runs, so a subclass works from the new place, and contacts go through
 * Touch, which keeps the flags. Enabled and Disabled are sealed and call OnEnable and OnDisable,
 * so a subclass cannot drop the signal listening or the silencing by overriding them.
 */
using Sprindle.Toolkit.Audio;
namespace Sprindle.Minigames.RoomPets.PetPark.DragandDrop;

/// <summary>
/// A care tool that the child drags over the pet or the dish. It knows what it touches, plays its particles, and
/// sends its looping sound to the park's player when a drag begins.
/// </summary>
public abstract class DragAndActivateParticle(ParticleEmitter? particleSystem, AudioClip? audioClip, AudioSource? audioSource)
    : ParkComponent, IDragTarget, IContactTarget
{
    public const string AnimalBody = "AnimalBody", DishArea = "DishArea", Land = "Land";

    /// <summary>
    /// Set over the body and over the dish, while _isThickling is set over the body alone.
    /// </summary>
    protected bool _isInsideArea;
    protected bool _isThickling;
    protected bool _isPlaying;

    public ParticleEmitter? Particles => particleSystem;

    public bool IsInsideArea => _isInsideArea;

    protected AudioClip? AudioClip => audioClip;

    protected AudioSource? AudioSource => audioSource;

    public void OnBeginDrag(PointerEvent pointer) => OnBeginDragging();

    public void OnDrag(PointerEvent pointer)
    {
        Node.Position = pointer.World;
        OnDragging(pointer);
    }

    public void OnEndDrag(PointerEvent pointer) => OnEndDragging();

    /// <summary>
    /// Staying counts as touching again: leaving the dish while still on the body clears
    /// _isInsideArea, and the next stay on the body sets it back.
    /// </summary>
    public void OnContactStay(Collider other) => Touch(other, true);

    public virtual void OnContactEnter(Collider other) => Touch(other, true);

    public virtual void OnContactExit(Collider other) => Touch(other, false);

    public void PlayParticle()
    {
        if (particleSystem is null)
            return;

        particleSystem.IsEmitting = true;
        // Reached only past the null check, so for a tool without particles this call leaves the
        // flag alone.
        _isPlaying = true;
    }

    public void ParticleStop()
    {
        if (particleSystem is null)
            return;

        particleSystem.Stop();
        _isPlaying = false;
    }

    public void ClearParticle() => particleSystem?.Clear();

    /// <summary>Stops the particles, hides the tool and stops its sound.</summary>
    public void StopParticle()
    {
        ParticleStop();
        SetActiveFalseTheObject();
        audioSource?.Stop();
    }

    public void SetActiveFalseTheObject() => Node.IsActive = false;

    protected abstract void OnBeginDragging();

    protected abstract void OnDragging(PointerEvent pointer);

    protected abstract void OnEndDragging();

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    protected sealed override void Enabled()
    {
        Listen<PlayingBeginningSignal>(SetActiveFalseTheObject);
        OnEnable();
    }

    protected sealed override void Disabled()
    {
        OnDisable();
        audioSource?.Stop();
        // Null takes the place of the clip that a subclass such as FoodParticleDragger sends when
        // a drag begins.
        Signals.Get<PlaySoundSignal>().Dispatch(null!);
    }

    /// <summary>
    /// Other tags, Land among them, change nothing here.
    /// </summary>
    private void Touch(Collider other, bool isTouching)
    {
        if (other.Tag == AnimalBody)
            (_isInsideArea, _isThickling) = (isTouching, isTouching);
        else if (other.Tag == DishArea)
            _isInsideArea = isTouching;
    }
}
