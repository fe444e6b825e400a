/*
 * Signals a cleared canvas without a payload, so listeners learn only that it happened.
 */
namespace Sprindle.Coloring.Glowing.SignalEvents;

public sealed class CanvasClearedSignal : Signal;
