/*
 * Lists the commands to PrioritySoundPlayer, which ignores None.
 */
namespace Sprindle.Toolkit.Audio.Voice;

public enum PlayingStateType { None, ResumeOrPlayAgain, Pause, Stop }
