/*
 * Loads the last saved game on start, fills Data, activates the digit keys for Numbers and the
 * letter keys for any other type, then speaks the task. TaskSoundPlay also starts a wait as long
 * as the clip, after which OnTaskPlayed is raised.
 */
using Sprindle.Games.Framework.Sounds;
using Sprindle.Toolkit.Audio.Voice;

namespace Sprindle.Games.WordsPuzzles.Keyboard;

/// <summary>Shows the game's task and its keyboard, of digits or of letters, and speaks the task, again when asked.</summary>
public sealed class KeyboardStorage(Label text, Node number, Node letters) : Storage, ITaskVoicePlayer
{
    private Routine? _told;

    public event Action? OnTaskPlayed;

    public KeyboardDataContainer? Data { get; private set; }

    public void TaskSoundPlay(string term)
    {
        var clip = Localization.Clip(term);
        GameSoundsCollectionToPlay.PlaySounds(clip);
        // Drops the wait of an earlier telling, which would otherwise raise OnTaskPlayed while the
        // new clip still plays.
        _told?.Stop();
        _told = StartRoutine(Told(clip.Length));
    }

    protected override void Enabled() => Listen<GameInfoSoundInvokerSignal>(() =>
    {
        // A request can come before Load has set Data. The replay starts no wait, so OnTaskPlayed
        // is not raised for it.
        if (Data is not null)
            GameSoundsCollectionToPlay.PlaySounds(Localization.Clip(Data.QuestionTerm));
    });

    protected override void Started() => Load().Forget();

    private async Task Load()
    {
        var model = await GameLoader.GetLastSavedGameLoadedModel<KeyboardGameData, GameLoadedModel>().WaitAsync(DestroyToken);
        Data = (KeyboardDataContainer)model.GetLoadedAssetsContainer();
        (Data.KeyboardType == KeyboardType.Numbers ? number : letters).IsActive = true;
        text.Text = Data.Question;
        TaskSoundPlay(Data.QuestionTerm);
    }

    private IEnumerable<Wait> Told(float seconds)
    {
        yield return Wait.Seconds(seconds);
        OnTaskPlayed?.Invoke();
    }
}
