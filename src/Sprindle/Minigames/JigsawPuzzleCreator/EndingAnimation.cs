namespace Sprindle.Minigames.JigsawPuzzleCreator;

/// <summary>
/// Once the picture is whole, its pieces give way to the picture itself, which grows a little and, if told where, glides
/// there as it grows.
/// </summary>
/// <param name="piecesContainer">What holds the pieces.</param>
/// <param name="puzzleBackground">Shows the whole picture; hidden until then.</param>
public sealed class EndingAnimation(PuzzleGenerator generator, Node piecesContainer, Image puzzleBackground) : Component
{
    public float TargetScale { get; init; } = 1.1f;

    public float ScaleDuration { get; init; } = 0.5f;

    /// <summary>Where the picture glides to, in its parent; where it is put together if none.</summary>
    public Vector2? TargetPosition { get; init; }

    public void PlayFinalAnimation()
    {
        if (generator.SourceImage is not { } picture || puzzleBackground.Node.IsActive)
            return;

        piecesContainer.IsActive = false;
        (puzzleBackground.Sprite, puzzleBackground.Node.Size) = (picture, generator.BoardSize);
        puzzleBackground.Node.IsActive = true;
        puzzleBackground.Node.ScaleTo(TargetScale, ScaleDuration);
        if (TargetPosition is { } target)
            puzzleBackground.Node.MoveLocalTo(target, ScaleDuration).Eased(Ease.InOutSine);
    }

    protected override void Enabled() => Listen<LevelEndSignal>(PlayFinalAnimation);
}
