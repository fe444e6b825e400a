namespace Sprindle.Games.Framework.Sounds;

/// <summary>How a game speaks: a word, a letter, or several clips one after another.</summary>
public static class GameSoundsCollectionToPlay
{
    public static void PlaySounds(params AudioClip?[] clips) => PlaySoundList(clips);

    public static void PlaySoundList(IEnumerable<AudioClip?> clips) =>
        Signals.Get<StartSoundsPlayingByTurnSignal>().Dispatch(new(clips));
}

/// <summary>A queue whose sender can tell, on <see cref="ItemSoundPlayed"/>, whether it is the one that has ended.</summary>
public sealed class WatchedClipQueue(IEnumerable<AudioClip?> clips) : Queue<AudioClip?>(clips)
{
    public bool HasBeenPlayed { get; internal set; }
}
