namespace Sprindle.Minigames.JigsawPuzzleCreator;

/// <summary>
/// How a jigsaw is cut: <paramref name="Level"/> is its number among the levels, and a dropped piece counts only near its
/// place when <paramref name="CheckDropPosition"/> holds.
/// </summary>
public sealed record LevelComplexity(int Level, int Rows, int Columns, bool CheckDropPosition = true)
{
    public int Pieces => Rows * Columns;
}

/// <summary>
/// A jigsaw cut from a picture. <see cref="LevelComplexity"/> is the level it is cut at; picking another in the level panel
/// changes it for as long as the app runs.
/// </summary>
public sealed class JigsawPuzzleData(ContainerAssetsModel gameModelAsset, LevelComplexity level) : ContainerGameData(gameModelAsset)
{
    public LevelComplexity LevelComplexity { get; set; } = level;

    /// <summary>The levels that the level panel offers.</summary>
    public IReadOnlyList<LevelComplexity> Levels { get; init; } = [level];
}

/// <summary>The picture to cut, and what is said about it once it is whole.</summary>
public sealed record JigsawPuzzleAsset(Sprite PuzzleTexture, IReadOnlyList<string> FunFactClips);

/// <summary>The content of a jigsaw cut from a picture.</summary>
public sealed class JigsawPuzzleCreatorContainer(JigsawPuzzleAsset asset, string questionAudioTerm) : GameAssetContainer
{
    public JigsawPuzzleAsset JigsawPuzzleAsset => asset;

    public string QuestionAudioTerm => questionAudioTerm;
}

/// <summary>Hands the scene its picture once the content is in.</summary>
public sealed class JigsawAssetLoader : Storage<JigsawPuzzleCreatorContainer>
{
    public JigsawPuzzleAsset Asset => Container.JigsawPuzzleAsset;

    /// <summary>The level that the jigsaw is cut at now.</summary>
    public static LevelComplexity CurrentLevel =>
        GameLoader.GetLastSavedGame<JigsawPuzzleData>()?.LevelComplexity ?? new(1, 2, 2);

    protected override string QuestionOf(JigsawPuzzleCreatorContainer container) => container.QuestionAudioTerm;
}
