namespace Sprindle.Games.WordsPuzzles.Puzzle.Cutout;

/// <summary>What a cut-out game loads: a picture with silhouettes, and the elements that fill them.</summary>
public sealed class CutoutPuzzleGameData(ContainerAssetsModel gameModelAsset) : ContainerGameData(gameModelAsset);

/// <summary>The root of a cut-out picture: its elements in play order, and the term of its spoken task.</summary>
public sealed class CutoutElementsContainer(IReadOnlyList<CutoutPuzzleItemData> items, string questionAudioTerm) : GameAssetContainer
{
    public IReadOnlyList<CutoutPuzzleItemData> Items => items;

    public string QuestionAudioTerm => questionAudioTerm;
}

/// <summary>One element of a cut-out picture: the silhouette it fills, and the coloured element that fills it.</summary>
public sealed class CutoutPuzzleItemData(Node shadeObject, Template<SoundsContainer> coloredObject) : Component
{
    public Node ShadeObject => shadeObject;

    public Template<SoundsContainer> ColoredObject => coloredObject;
}
