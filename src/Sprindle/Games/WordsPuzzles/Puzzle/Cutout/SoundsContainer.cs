namespace Sprindle.Games.WordsPuzzles.Puzzle.Cutout;

/// <summary>What an element says: its name when it is picked up, and its own sound when it lands.</summary>
public sealed class SoundsContainer(AudioClip? elementNameSound, AudioClip? elementSound) : Component
{
    public AudioClip? ElementNameSound { get; } = elementNameSound;

    public AudioClip? ElementSound { get; } = elementSound;
}
