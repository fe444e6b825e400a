namespace Sprindle.Games.Framework.Sounds;

/// <summary>A sound for an animation's event to play.</summary>
public sealed class SoundPlayerThroughAnimationTrigger(AudioClip animalSound) : Component
{
    public void SendSignalToPlaySound() => GameSoundsCollectionToPlay.PlaySounds(animalSound);
}
