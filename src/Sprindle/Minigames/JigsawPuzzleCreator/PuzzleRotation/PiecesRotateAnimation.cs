namespace Sprindle.Minigames.JigsawPuzzleCreator.PuzzleRotation;

/// <summary>
/// Once the puzzle is cut, and a moment later, turns every piece by one to three quarter turns, row after row, and then
/// lets the child tap them.
/// </summary>
public sealed class PiecesRotateAnimation(JigsawPuzzleMaker puzzleMaker, PuzzleGenerator generator) : Component
{
    public float StartDelay { get; init; } = 1;

    public int MinRotationCount { get; init; } = 1;

    /// <summary>Excluded: a piece is never left upright.</summary>
    public int MaxRotationCount { get; init; } = 4;

    public float DelayBetweenRows { get; init; } = 0.2f;

    public void Rotate() => StartRoutine(Scramble());

    protected override void Created() =>
        Subscribe(() => puzzleMaker.PuzzleCreated += Rotate, () => puzzleMaker.PuzzleCreated -= Rotate);

    private IEnumerable<Wait> Scramble()
    {
        var columns = JigsawAssetLoader.CurrentLevel.Columns;
        var pieces = generator.BackgroundPieces.Select(piece => piece.Node.Get<PieceRotator>()).ToList();
        yield return Wait.Seconds(StartDelay);
        for (var i = 0; i < pieces.Count; i++)
        {
            pieces[i].Rotate(Run.Current.Random.Next(MinRotationCount, MaxRotationCount));
            if ((i + 1) % columns == 0)
                yield return Wait.Seconds(DelayBetweenRows);
        }

        Signals.Get<StartAnimationCompleteSignal>().Dispatch();
    }
}

/// <summary>
/// The hint: while the child waits, one piece that is not yet upright pulses, in the order of the grid. A tap anywhere
/// makes it wait afresh; once no piece is left it stops.
/// </summary>
public sealed class PiecesScaleAnimation(PuzzleGenerator generator) : Component
{
    private readonly LinkedList<PuzzlePiece> _puzzlePieces = [];
    private LinkedListNode<PuzzlePiece>? _currentPiece;
    private Tween? _scaleStarterSequence, _scaleSequence;

    public float TargetScale { get; init; } = 1.12f;

    public float ScaleDuration { get; init; } = 0.5f;

    public float DelayBeforeScale { get; init; } = 3;

    public int ScaleCount { get; init; } = 4;

    public PuzzlePiece? CurrentPiece => _currentPiece?.Value;

    public void StartAnimation()
    {
        _puzzlePieces.Clear();
        foreach (var piece in generator.BackgroundPieces.Where(piece => !piece.Node.Get<PieceRotator>().IsUpright))
            _puzzlePieces.AddLast(piece);
        _currentPiece = _puzzlePieces.First;
        Animate();
    }

    public void OnPieceClick(PuzzlePiece piece) => Animate();

    public void OnPieceCorrect(PuzzlePiece piece)
    {
        if (_currentPiece?.Value == piece)
        {
            _scaleSequence?.Kill();
            piece.Node.Scale = Vector2.One;
            _currentPiece = _currentPiece.Next;
        }

        _puzzlePieces.Remove(piece);
        Animate();
    }

    protected override void Enabled()
    {
        Listen<StartAnimationCompleteSignal>(StartAnimation);
        Listen<PieceClickSignal, PuzzlePiece>(OnPieceClick);
        Listen<PieceCorrectSignal, PuzzlePiece>(OnPieceCorrect);
    }

    protected override void Disabled()
    {
        _scaleStarterSequence?.Kill();
        _scaleSequence?.Kill();
    }

    private void Animate() => Node.Sequence().Interval(DelayBeforeScale).Call(Pulse).Interval(DelayBeforeScale).Loop()
        .Replacing(ref _scaleStarterSequence);

    private void Pulse()
    {
        _scaleSequence?.Kill();

        // Past the last of the grid, the hint begins again at the first piece still turned.
        _currentPiece ??= _puzzlePieces.First;
        if (_currentPiece?.Value is not { } piece)
        {
            _scaleStarterSequence?.Kill();
            IsEnabled = false;
            return;
        }

        piece.Node.BringToFront();
        _scaleSequence = piece.Node.ScaleTo(TargetScale, ScaleDuration).Eased(Ease.Linear).Yoyo(ScaleCount);
    }
}
