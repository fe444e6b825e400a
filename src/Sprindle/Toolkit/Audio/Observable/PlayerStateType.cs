/*
 * Defines the changes a player can report and the event that reports them. IsSounding reduces them
 * to sound or silence, with Pause, Stop, Complete and None all silent.
 */
namespace Sprindle.Toolkit.Audio.Observable;

public enum PlayerStateType { None, Play, Pause, Resume, Stop, Complete }

public interface IPlayerStateNotifier
{
    event Action<PlayerStateType>? OnPlayerStateChanged;
}

public static class PlayerStateExtension
{
    /// <summary>Whether a player sounds after this change.</summary>
    public static bool IsSounding(this PlayerStateType state) => state is PlayerStateType.Play or PlayerStateType.Resume;
}
