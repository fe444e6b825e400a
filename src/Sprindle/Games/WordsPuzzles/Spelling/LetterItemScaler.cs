namespace Sprindle.Games.WordsPuzzles.Spelling;

/// <summary>Bounces its node when the word is complete.</summary>
public sealed class LetterItemScaler : Component
{
    private Tween? _punch;

    public float PunchScale { get; init; } = 0.4f;

    protected override void Enabled() =>
        Listen<WordMatchedSignal>(() => Node.PunchScale(PunchScale, 1, vibrato: 2, elasticity: 0).Replacing(ref _punch));
}
