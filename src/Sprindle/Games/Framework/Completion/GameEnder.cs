namespace Sprindle.Games.Framework.Completion;

/// <summary>Makes a game of one round: its first praise line ends it.</summary>
public sealed class GameEnder : Component
{
    protected override void Enabled() => Listen<LevelEndSignal>(Signals.Get<GameEndingSignal>().Dispatch);
}
