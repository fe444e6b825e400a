using Sprindle.Games.Framework.Completion;
using Sprindle.Games.Framework.Sounds;

namespace Sprindle.Games.Framework.Ending;

/// <summary>Once the sweets are in, says what they are and where to go on: a child who cannot read waits for a voice.</summary>
public sealed class EndingVoice(AudioClip line) : Component
{
    /// <summary>From the end of the game: the chest has burst and the candies are counted by then.</summary>
    public float Seconds { get; init; } = 4;

    protected override void Enabled() =>
        Listen<GameEndingSignal>(() => After(Seconds, () => GameSoundsCollectionToPlay.PlaySounds(line)));
}
