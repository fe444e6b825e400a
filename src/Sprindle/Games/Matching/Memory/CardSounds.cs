/*
 * Plays one clip as a card starts to open and another as it starts to close, driven by the
 * flipper's `Flipped` event, whose flag is true for opening.
 */
namespace Sprindle.Games.Matching.Memory;

public sealed class CardSounds(AudioSource audioSource, AudioClip flipOpenClip, AudioClip flipCloseClip, CardFlipper cardFlipper)
    : Component
{
    public void PlayFlipOpenSound() => audioSource.PlayOneShot(flipOpenClip);

    public void PlayFlipCloseSound() => audioSource.PlayOneShot(flipCloseClip);

    protected override void Enabled() =>
        Subscribe(() => cardFlipper.Flipped += OnFlipped, () => cardFlipper.Flipped -= OnFlipped);

    private void OnFlipped(bool isOpening)
    {
        if (isOpening)
            PlayFlipOpenSound();
        else
            PlayFlipCloseSound();
    }
}
