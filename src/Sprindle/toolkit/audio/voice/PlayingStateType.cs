/*
 * Separates resuming or replaying from pausing and stopping, with None as the default value.
 */
namespace Sprindle.Audio;

public enum PlayingStateType { None, ResumeOrPlayAgain, Pause, Stop }
