namespace Sprindle.Toolkit.Audio.Voice;

/// <summary>Whoever speaks a game's task; the mascot leaves once it has been spoken.</summary>
public interface ITaskVoicePlayer
{
    event Action? OnTaskPlayed;
}
