/*
 * Each drag step with _isThickling set counts as one stroke, which tells the pet to laugh and
 * keeps the sound going. A step without it pauses the laugh but keeps the count, so the tickling
 * can be spread over several passes. Past the limit the end is signalled, the count goes back to
 * zero and the feather is put away.
 */
namespace Sprindle.Minigames.RoomPets.PetPark.DragandDrop;

/// <summary>The feather: stroked over the pet it makes it laugh, and enough strokes end the tickling.</summary>
public sealed class TicklingDragger(ParticleEmitter? particleSystem, AudioSource? audioSource)
    : DragAndActivateParticle(particleSystem, null, audioSource)
{
    private int _washingTime;

    public int WashingTimeMax { get; init; } = 100;

    public int WashingTime => _washingTime;

    public void ThicklinAnimations()
    {
        if (!_isThickling)
        {
            // Before the first counted stroke there is no laugh to break off.
            if (_washingTime != 0)
                Signals.Get<PetTicklingExitSignal>().Dispatch();
            AudioSource?.Stop();
            return;
        }

        Signals.Get<PetTicklingBeginSignal>().Dispatch();
        _washingTime++;
        // The limit itself is not enough: with 100, the 101st stroke ends it.
        if (_washingTime > WashingTimeMax)
        {
            Signals.Get<PetTicklingEndSignal>().Dispatch();
            _washingTime = 0;
            SetActiveFalseTheObject();
            AudioSource?.Stop();
        }
        else if (AudioSource is { IsPlaying: false } source)
        {
            source.Play();
        }
    }

    protected override void OnBeginDragging() { }

    protected override void OnDragging(PointerEvent pointer) => ThicklinAnimations();

    protected override void OnEndDragging() { }
}
