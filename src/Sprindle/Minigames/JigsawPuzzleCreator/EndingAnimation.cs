namespace Sprindle.Minigames.JigsawPuzzleCreator;

/// <summary>Once the picture is whole, its pieces give way to the picture itself, which grows a little.</summary>
/// <param name="piecesContainer">What holds the pieces.</param>
/// <param name="puzzleBackground">Shows the whole picture; hidden until then.</param>
public sealed class EndingAnimation(PuzzleGenerator generator, Node piecesContainer, Image puzzleBackground) : Component
{
    public float TargetScale { get; init; } = 1.1f;

    public float ScaleDuration { get; init; } = 0.5f;

    public void PlayFinalAnimation()
    {
        if (generator.SourceImage is not { } picture || puzzleBackground.Node.IsActive)
            return;

        piecesContainer.IsActive = false;
        (puzzleBackground.Sprite, puzzleBackground.Node.Size) = (picture, generator.BoardSize);
        puzzleBackground.Node.IsActive = true;
        puzzleBackground.Node.ScaleTo(TargetScale, ScaleDuration);
    }

    protected override void Enabled() => Listen<LevelEndSignal>(PlayFinalAnimation);
}
