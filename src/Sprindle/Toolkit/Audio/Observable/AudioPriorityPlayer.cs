/*
 * Pairs a player's state change with its sender, to travel as one signal.
 */
namespace Sprindle.Toolkit.Audio.Observable;

public sealed record AudioPlayingState(PlayerStateType AudioSourceStateChangedAction, IPriority Sender);

public sealed class OnAudioStateChangedSignal : Signal<AudioPlayingState>;
