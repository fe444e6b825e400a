using Sprindle.Games.Framework.Sounds;
using Sprindle.Toolkit.Audio.Voice;

namespace Sprindle.Games.Matching.Tap.LeftAndRight;

/// <summary>Asks each round's question, in the way the content's question type says, and again when asked.</summary>
public sealed class QuestionSoundPlayer(LeftAndRightStorage storage) : Component, ITaskVoicePlayer
{
    private IReadOnlyList<string> _questionTerm = [];
    private QuestionType _type;
    private int _order;
    private AudioClip?[] _lastQuestion = [];

    public event Action? OnTaskPlayed;

    public void Init() => (_questionTerm, _type) = (storage.Container.QuestionAudioTerm, storage.Container.QuestionType);

    /// <param name="sound">What the round's first right card says, if anything.</param>
    public void PlaySounds(AudioClip? sound)
    {
        Init();
        AudioClip?[] clips = _type switch
        {
            QuestionType.ObjectSounds when _order > 0 => [sound],
            QuestionType.ObjectSounds or QuestionType.TapGameAlphabetQuestions => [Clip(0), sound],
            QuestionType.GeneralQuestion => [Clip(0)],
            QuestionType.DifferentQuestions => [Clip(_order % 2)],
            QuestionType.CountAndCompare => [Clip(0), Clip(1)],
            _ => [],
        };

        // The question's own words, without the card's.
        var wait = clips.Where(clip => clip != sound).Sum(clip => clip!.Length);

        _lastQuestion = clips;
        if (clips.Length > 0)
            GameSoundsCollectionToPlay.PlaySounds(clips);
        if (_order == 0)
            After(wait, () => OnTaskPlayed?.Invoke());

        _order++;
    }

    protected override void Created() =>
        Subscribe(() => storage.OnAssetsPrepared += Init, () => storage.OnAssetsPrepared -= Init);

    protected override void Enabled() => Listen<GameInfoSoundInvokerSignal>(() =>
    {
        if (_lastQuestion.Length > 0)
            GameSoundsCollectionToPlay.PlaySounds(_lastQuestion);
    });

    // A term without a clip is logged, and is a silence of no length.
    private AudioClip Clip(int index) => Localization.Clip(_questionTerm.ElementAtOrDefault(index) ?? "");
}
