/*
 * Takes one button through Ready, Playing and Paused by dispatching signals for a high-priority
 * sound. Each new word stops the voice, hides the button and fetches the description. The button
 * unlocks once the tiles have landed, and a finished word locks it again.
 */
using Sprindle.Toolkit.Audio;
using Sprindle.Toolkit.Audio.Voice;

namespace Sprindle.Games.WordsPuzzles.Spelling;

/// <summary>Plays, pauses and resumes the description of a location's word. Without one, the button is hidden.</summary>
/// <param name="button">On another node than this, and inactive at first.</param>
public sealed class SpellingWordInfoSpeaker(Button button, Image icon, Sprite playIcon, Sprite pauseIcon, WordInstantiater words)
    : WordFollower
{
    private EnvironmentStorage? _storage;
    private AudioClip? _description;
    private Voice _voice;

    private enum Voice { Ready, Playing, Paused }

    public override void Initialize(SpellingWordCurrentWordStorage storage)
    {
        _storage = storage as EnvironmentStorage;
        // A letter's game gets no subscription to new words, so SetAudioClip, which needs
        // _storage, runs only when one is set.
        if (_storage is null)
            IsEnabled = false;
        else
            base.Initialize(storage);
    }

    protected override void Enabled()
    {
        // The one way back to Ready, where the next tap starts the clip instead of pausing or
        // resuming it.
        Listen<OnSoundPlayingCompletedItself>(() => Become(Voice.Ready));
        Listen<WordMatchedSignal>(StopTheSound);
        Listen<LevelEndSignal>(StopTheSound);
        Listen<StartSoundsPlayingByTurnSignal, Queue<AudioClip?>>(_ => StopTheSound());
        Listen(button, TumloPlayVoice);

        // The button works only while the tiles do, so that it never talks over the spelling or the praise.
        Subscribe(() => words.OnLettersCreated += Unlock, () => words.OnLettersCreated -= Unlock);
        Listen<WordMatchedSignal>(() => button.IsInteractable = false);

        void Unlock(IReadOnlyList<Letters> _) => button.IsInteractable = true;
    }

    protected override void OnNewWord(ISpellingWordModel word) => SetAudioClip().Forget();

    private static void Command(PlayingStateType state) =>
        Signals.Get<OnPlayingStateSoundWithHighPriorityChangedSignal>().Dispatch(state);

    private static void StopTheSound() => Command(PlayingStateType.Stop);

    private async Task SetAudioClip()
    {
        // Silenced and hidden before the wait, so that the last word's description can't be
        // started while the new one loads.
        StopTheSound();
        button.Node.IsActive = button.IsInteractable = false;
        _description = await _storage!.GetWordDescriptionID().WaitAsync(DestroyToken);
        button.Node.IsActive = _description is not null;
    }

    /// <summary>
    /// Ready dispatches the clip and becomes Playing, Playing pauses, Paused resumes. The clip is
    /// expected to be there, because SetAudioClip shows the button only for a word that has one.
    /// </summary>
    private void TumloPlayVoice()
    {
        if (_voice == Voice.Ready)
            Signals.Get<SoundWithHighPrioritySignal>().Dispatch(_description!);
        else
            Command(_voice == Voice.Playing ? PlayingStateType.Pause : PlayingStateType.ResumeOrPlayAgain);
        Become(_voice == Voice.Playing ? Voice.Paused : Voice.Playing);
    }

    private void Become(Voice voice) => (_voice, icon.Sprite) = (voice, voice == Voice.Playing ? pauseIcon : playIcon);
}
