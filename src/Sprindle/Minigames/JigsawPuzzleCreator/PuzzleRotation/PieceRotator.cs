namespace Sprindle.Minigames.JigsawPuzzleCreator.PuzzleRotation;

/// <summary>
/// Turns a piece a quarter turn at each tap. Once it has come full circle it stands upright, counts, and takes no more taps;
/// a tap while it turns is ignored, so a quick double tap turns it once.
/// </summary>
public sealed class PieceRotator(PuzzlePiece puzzlePiece) : Component
{
    /// <summary>A full circle.</summary>
    public const int TurnsToComplete = 4;

    private Tween? _rotationTween;

    /// <summary>The piece stands upright again.</summary>
    public event Action? PiecePlaced;

    /// <summary>Quarter turns made so far, the scramble's among them.</summary>
    public int RotationCount { get; private set; }

    public float RotateDuration { get; init; } = 0.4f;

    public float RotateAmount { get; init; } = 90;

    public bool IsRotating { get; private set; }

    public bool IsUpright { get; private set; }

    public PuzzlePiece Piece => puzzlePiece;

    /// <summary>The scramble: <paramref name="rotationCount"/> quarter turns, one after another.</summary>
    public void Rotate(int rotationCount)
    {
        if (IsRotating)
            return;

        (RotationCount, IsRotating) = (rotationCount, true);
        var turns = Node.Sequence();
        for (var turn = 0; turn < rotationCount; turn++)
            turns.Append(Node.RotateBy(RotateAmount, RotateDuration));
        turns.Call(() => IsRotating = false).Replacing(ref _rotationTween);
    }

    /// <summary>A tap.</summary>
    public void Rotate()
    {
        if (IsRotating || IsUpright)
            return;

        Signals.Get<PieceClickSignal>().Dispatch(puzzlePiece);
        (RotationCount, IsRotating) = (RotationCount + 1, true);
        Node.RotateBy(RotateAmount, RotateDuration).OnComplete(Turned).Replacing(ref _rotationTween);
    }

    protected override void Disabled() => _rotationTween?.Kill();

    private void Turned()
    {
        IsRotating = false;
        if (RotationCount < TurnsToComplete)
            return;

        IsUpright = true;
        Node.Rotation = 0;
        PiecePlaced?.Invoke();
        Signals.Get<PieceCorrectSignal>().Dispatch(puzzlePiece);
    }
}

/// <summary>Lets a piece take taps only once the scramble has begun for every piece, and never again once it is upright.</summary>
public sealed class PieceColliderEnabler(PieceRotator rotator, Button button) : Component
{
    public void EnableCollider() => button.IsInteractable = !rotator.IsUpright;

    protected override void Created()
    {
        button.IsInteractable = false;
        Subscribe(() => rotator.PiecePlaced += Disable, () => rotator.PiecePlaced -= Disable);
        Subscribe(() => button.Clicked += rotator.Rotate, () => button.Clicked -= rotator.Rotate);
    }

    protected override void Enabled() => Listen<StartAnimationCompleteSignal>(EnableCollider);

    private void Disable() => button.IsInteractable = false;
}
