namespace Sprindle.Games.WordsPuzzles.Maze;

/// <summary>The footsteps of a place.</summary>
public sealed record HeroSoundData(LocationType LocationType, AudioClip LocationClip);

/// <summary>Footsteps on the ground of the game's place; none where that place has none.</summary>
public sealed class HeroMoveSound(AudioSource audioSource, params HeroSoundData[] heroSounds) : Component
{
    private AudioClip? _locationClip;

    public void PlayWalkSound()
    {
        if (_locationClip is null)
            return;

        audioSource.Stop();
        audioSource.Clip = _locationClip;
        audioSource.Play();
    }

    public void StopWalkSound() => audioSource.Stop();

    protected override void Created() => _locationClip = GameLoader.GetLastSavedGame<MazeData>() is { } data
        ? Array.Find(heroSounds, sound => sound.LocationType == data.Location)?.LocationClip
        : null;
}
