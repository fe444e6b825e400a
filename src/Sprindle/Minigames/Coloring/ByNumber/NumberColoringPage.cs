using Sprindle.Minigames.Coloring.Canvas;

namespace Sprindle.Minigames.Coloring.ByNumber;

/// <summary>A page whose region picture gives every numbered area a code of its own.</summary>
public sealed class NumberColoringPage(ColoringAssetsModel coloringAssetsModel) : ColoringPageConfig(coloringAssetsModel);

/// <summary>The content of a page: the labels of its areas, and what its buckets say.</summary>
public sealed class ElementsContainer(Template<ElementsListContainer> elements, IReadOnlyList<string> elementNames)
    : GameAssetContainer
{
    public Template<ElementsListContainer> Elements => elements;

    public IReadOnlyList<string> ElementNames => elementNames;
}
