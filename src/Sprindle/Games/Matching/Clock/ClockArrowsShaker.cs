namespace Sprindle.Games.Matching.Clock;

/// <summary>Wiggles both hands: once the task has been said, and at a wrong answer.</summary>
public sealed class ClockArrowsShaker(ArrowRotater hour, ArrowRotater minute) : Component
{
    /// <summary>Degrees.</summary>
    public float Punch { get; init; } = 12;

    public float Duration { get; init; } = 0.4f;
    public float Elasticity { get; init; } = 1;
    public int Vibrato { get; init; } = 4;

    public void ShakeArrows()
    {
        hour.Wiggle(Punch, Duration, Vibrato, Elasticity);
        minute.Wiggle(Punch, Duration, Vibrato, Elasticity);
    }

    protected override void Enabled() => Listen<WrongActionSignal>(ShakeArrows);
}
