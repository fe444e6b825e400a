using Sprindle.Games.Framework.Sounds;
using Sprindle.Toolkit.Audio.Voice;

namespace Sprindle.Minigames.Coloring.JoinDots;

/// <summary>Says the task, and then each dot's number or letter as it is joined, but for the first, where the marker starts.</summary>
public sealed class NumberSoundPlayer(JoinDotsStorage storage, AudioSource audioSource) : Component, ITaskVoicePlayer
{
    private DescriptionSoundContainer? _sounds;
    private bool _isFirst = true;

    public event Action? OnTaskPlayed;

    public void Init()
    {
        _sounds = storage.GameAsset.DigitSound;
        TaskSoundPlay(Localization.Clip(storage.QuestionAudioTerm));
    }

    public void TaskSoundPlay(AudioClip sound)
    {
        GameSoundsCollectionToPlay.PlaySounds(sound);
        After(sound.Length, () => OnTaskPlayed?.Invoke());
    }

    /// <summary>A number without a clip is joined in silence.</summary>
    public void PlayNumberSound(int number)
    {
        if (_isFirst)
        {
            _isFirst = false;
            return;
        }

        if (_sounds?.GetSound($"{number}") is { } clip)
            audioSource.PlayOneShot(clip);
    }

    protected override void Created() => Subscribe(() => storage.OnAssetsPrepared += Init, () => storage.OnAssetsPrepared -= Init);

    protected override void Enabled()
    {
        Listen<DotJoinedSignal, int>(PlayNumberSound);
        Listen<GameInfoSoundInvokerSignal>(() => TaskSoundPlay(Localization.Clip(storage.QuestionAudioTerm)));
    }
}
