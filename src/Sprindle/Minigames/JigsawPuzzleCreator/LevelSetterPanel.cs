namespace Sprindle.Minigames.JigsawPuzzleCreator;

/// <summary>
/// Shows the picture cut as it would be at another level, and picks that level: the game then starts again, cut at it. The
/// choice lasts while the app runs, and is not stored.
/// </summary>
/// <param name="panel">What shows the preview.</param>
/// <param name="puzzlesContainer">Holds the preview's pieces; it grows in as each preview is cut.</param>
/// <param name="text">Shows the level's number.</param>
public sealed class LevelSetterPanel(
    JigsawAssetLoader assetLoader, Node panel, Node puzzlesContainer, Label text, PuzzleGenerator puzzleGenerator) : Component
{
    private Vector2 _puzzleContainerStartScale;
    private Tween? _growing;

    /// <summary>The level being shown, if any.</summary>
    public LevelComplexity? CurrentLevel { get; private set; }

    public float GrowDuration { get; init; } = 0.25f;

    public void Open(LevelComplexity level)
    {
        if (level == CurrentLevel)
            return;

        panel.IsActive = true;
        puzzlesContainer.Scale = _puzzleContainerStartScale * 0.9f;
        CurrentLevel = level;
        text.Text = level.Level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        puzzleGenerator.DestroyPieces();
        try
        {
            puzzleGenerator.SetPuzzleComplexity(level.Rows, level.Columns);
            puzzleGenerator.CreatePuzzleFromImage(assetLoader.Asset.PuzzleTexture);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Logbook.Warning($"The preview of level {level.Level} could not be cut: {exception.Message}");
            puzzleGenerator.DestroyPieces();
        }

        puzzlesContainer.ScaleTo(_puzzleContainerStartScale, GrowDuration).Replacing(ref _growing);
    }

    public void Close()
    {
        CurrentLevel = null;
        puzzleGenerator.DestroyPieces();
        _growing?.Kill();
        puzzlesContainer.Scale = _puzzleContainerStartScale;
        panel.IsActive = false;
    }

    /// <summary>Plays the level being shown; with none shown, there is nothing to pick.</summary>
    public void SetLevel()
    {
        if (CurrentLevel is null || GameLoader.GetLastSavedGame<JigsawPuzzleData>() is not { } data)
            return;

        data.LevelComplexity = CurrentLevel;
        GameLoader.ReloadGame();
    }

    protected override void Created() => _puzzleContainerStartScale = puzzlesContainer.Scale;
}

/// <summary>
/// Slides the level panel in and out, and fades in behind it a dim that keeps the pointer from the game; picking a piece up
/// sends the panel away.
/// </summary>
public sealed class LevelPanelOpener(Node levelPanel, Graphic dim) : Component
{
    private readonly FadingVeil _dim = new(dim);
    private float _hideHorizontalPosition;
    private Tween? _moveTween;

    public float MoveDuration { get; init; } = 0.5f;

    public bool IsOpen { get; private set; }

    public void Open()
    {
        levelPanel.IsActive = true;
        levelPanel.MoveLocalXTo(0, MoveDuration).OnComplete(() => IsOpen = true).Replacing(ref _moveTween);
        _dim.Show(true, MoveDuration);
    }

    /// <summary>Only an open panel closes: one still sliding in goes on.</summary>
    public void Close()
    {
        if (!IsOpen)
            return;

        IsOpen = false;
        levelPanel.MoveLocalXTo(_hideHorizontalPosition, MoveDuration).OnComplete(() => levelPanel.IsActive = false)
            .Replacing(ref _moveTween);
        _dim.Show(false, MoveDuration);
    }

    protected override void Created() => _hideHorizontalPosition = levelPanel.LocalPosition.X;

    protected override void Enabled() => Listen<PuzzlePieceDragBeginSignal>(Close);
}
