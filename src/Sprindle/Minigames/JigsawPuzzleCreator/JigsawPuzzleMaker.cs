namespace Sprindle.Minigames.JigsawPuzzleCreator;

/// <summary>Cuts the picture at the game's level once the content is in.</summary>
public sealed class JigsawPuzzleMaker(JigsawAssetLoader assetLoader, PuzzleGenerator puzzleGenerator) : Component
{
    /// <summary>The puzzle is cut and its pieces are out; not raised when cutting fails.</summary>
    public event Action? PuzzleCreated;

    public void OnAssetLoad() => CreatePuzzle(JigsawAssetLoader.CurrentLevel, assetLoader.Asset);

    /// <summary>
    /// Cuts the picture. A cut that fails leaves nothing of itself behind and says nothing more, so the way back stays open
    /// and no count waits for pieces that never came.
    /// </summary>
    public void CreatePuzzle(LevelComplexity level, JigsawPuzzleAsset asset)
    {
        try
        {
            puzzleGenerator.SetPuzzleComplexity(level.Rows, level.Columns);
            puzzleGenerator.CreatePuzzleFromImage(asset.PuzzleTexture);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Logbook.Warning($"The jigsaw of {asset.PuzzleTexture.Id} could not be cut: {exception.Message}");
            puzzleGenerator.DestroyPieces();
            return;
        }

        PuzzleCreated?.Invoke();
    }

    protected override void Created() =>
        Subscribe(() => assetLoader.OnAssetsPrepared += OnAssetLoad, () => assetLoader.OnAssetsPrepared -= OnAssetLoad);
}
