namespace Sprindle.Games.WordsPuzzles.Puzzle.Cutout;

/// <summary>The data of a cut-out puzzle, whose content is a picture with a <see cref="CutoutElementsContainer"/>.</summary>
public sealed class CutoutPuzzleGameData(ContainerAssetsModel gameModelAsset) : ContainerGameData(gameModelAsset);

/// <summary>One element: its silhouette in the picture, and the coloured element that fills it.</summary>
public sealed class CutoutPuzzleItemData(Node shadeObject, Template<SoundsContainer> coloredObject) : Component
{
    public Node ShadeObject => shadeObject;

    public Template<SoundsContainer> ColoredObject => coloredObject;
}

/// <summary>On the picture: its elements in play order, and the term of its task.</summary>
public sealed class CutoutElementsContainer(IReadOnlyList<CutoutPuzzleItemData> items, string questionAudioTerm) : GameAssetContainer
{
    public IReadOnlyList<CutoutPuzzleItemData> Items => items;

    public string QuestionAudioTerm => questionAudioTerm;
}

public sealed class CutoutPuzzleStorage : Storage<CutoutElementsContainer>
{
    /// <summary>The loaded picture itself, not a copy.</summary>
    public CutoutElementsContainer CutoutTemplate => Container;

    protected override string QuestionOf(CutoutElementsContainer container) => container.QuestionAudioTerm;
}

/// <summary>
/// Puts the loaded picture in the scene, its silhouettes waiting for their elements. The frame speaks the task meanwhile:
/// the elements wait for nothing.
/// </summary>
/// <param name="parent">Where the picture goes.</param>
public sealed class CutoutTemplateDisplayer(CutoutPuzzleStorage storage, Node parent) : Component
{
    public event Action? OnPrepared;

    public CutoutElementsContainer CutoutTemplate { get; private set; } = null!;

    public void Init() => InstantiateCutoutTemplate();

    /// <summary>Shows a live copy of the loaded picture, in the middle of its parent.</summary>
    public void InstantiateCutoutTemplate()
    {
        CutoutTemplate = storage.CutoutTemplate.Instantiate<CutoutElementsContainer>(parent);
        CutoutTemplate.Node.LocalPosition = Vector2.Zero;
        OnPrepared?.Invoke();
    }

    protected override void Created() => Subscribe(() => storage.OnAssetsPrepared += Init, () => storage.OnAssetsPrepared -= Init);
}
