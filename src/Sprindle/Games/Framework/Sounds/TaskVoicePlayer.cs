using Sprindle.Games.Framework.Completion;
using Sprindle.Toolkit.Audio.Voice;

namespace Sprindle.Games.Framework.Sounds;

/// <summary>Speaks the current game's task when its scene opens, and again whenever the child asks.</summary>
public sealed class TaskVoicePlayer(AudioSource source) : Component, ITaskVoicePlayer
{
    private float? _waiting = 0;
    private bool _isUnderWay = true;
    private bool _childHasTouched;

    public event Action? OnTaskPlayed;

    /// <summary>Lets the curtain open first.</summary>
    public float StartDelay { get; init; } = 0.35f;

    public bool Repeats { get; init; } = true;

    /// <summary>True from the scene's start, so that what the first round has to say waits its turn.</summary>
    public bool IsSpeaking => _waiting is not null || source.IsPlaying;

    public void Play()
    {
        (_waiting, _childHasTouched, _isUnderWay) = (null, false, true);
        source.Play(Localization.Clip(GameLoader.CurrentGame?.TaskTerm ?? ""));
    }

    /// <summary>Falls silent for a child who is playing already.</summary>
    public void GiveWay()
    {
        if (_childHasTouched || Pointer.Current.IsDown)
            Stop();
    }

    protected override void Enabled()
    {
        if (Repeats)
            Listen<GameInfoSoundInvokerSignal>(Play);
        Listen<LevelCompletedSignal>(Stop);
        Listen<WrongActionSignal>(Stop);
        Listen<GameEndingSignal>(Stop);
    }

    protected override void Update()
    {
        _childHasTouched |= Pointer.Current.IsDown;
        if ((_waiting += Frame.Delta) >= StartDelay)
            Play();

        if (!_isUnderWay || IsSpeaking)
            return;

        _isUnderWay = false;
        OnTaskPlayed?.Invoke();
        Signals.Get<TaskPlayEndSignal>().Dispatch();
    }

    private void Stop()
    {
        _waiting = null;
        source.Stop();
    }
}
