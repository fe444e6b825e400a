/*
 * Plays the invitation at the start, then the question with the target's sound once the storage
 * reports that the game has begun. A request to hear the task again repeats whichever of the two
 * fits storage.HasBegun.
 */
using Sprindle.Games.Framework.Sounds;
using Sprindle.Toolkit.Audio.Voice;

namespace Sprindle.Games.WordsPuzzles.Bubbles;

/// <summary>Invites the child to begin, and once begun says which balloons to pop.</summary>
public sealed class BalloonSoundPlayer(BubbleTapStorage storage, string beginTerm, string questionAudioTerm, AudioSource audioSource)
    : Component, ITaskVoicePlayer
{
    private Routine? _told;

    public event Action? OnTaskPlayed;

    public void PlayBeginSound()
    {
        audioSource.Stop();
        var question = Localization.Clip(questionAudioTerm);
        GameSoundsCollectionToPlay.PlaySounds(question, storage.Data?.Sound);
        // A replay during the wait cancels it, so OnTaskPlayed is raised once for both, timed from
        // the later.
        _told?.Stop();
        // The wait lasts the question's length alone; the target's sound adds nothing to it.
        _told = StartRoutine(Told(question.Length));
    }

    protected override void Created() => storage.OnAssetsPrepared += PlayBeginSound;

    protected override void Started() => audioSource.Play(Localization.Clip(beginTerm));

    protected override void Enabled() => Listen<GameInfoSoundInvokerSignal>(AskAgain);

    protected override void Destroyed() => storage.OnAssetsPrepared -= PlayBeginSound;

    private void AskAgain()
    {
        if (storage.HasBegun)
            PlayBeginSound();
        else
            audioSource.Play(Localization.Clip(beginTerm));
    }

    private IEnumerable<Wait> Told(float seconds)
    {
        yield return Wait.Seconds(seconds);
        OnTaskPlayed?.Invoke();
    }
}
