using Sprindle.Paintingzone.NumbersPainting;
using Sprindle.SharedData.Scenes.Games.Coloring;
using Tintwell.Canvas.Configs;

namespace Sprindle.Games.Colorings.ColoringBySomething;

/// <summary>A page whose region picture gives every numbered area a code of its own.</summary>
public sealed class NumberColoringPage(ColoringAssetsModel coloringAssetsModel) : ColoringPageConfig(coloringAssetsModel);

/// <summary>The content of a page: the labels of its areas, and what its buckets say.</summary>
public sealed class ElementsContainer(Template<ElementsListContainer> elements, IReadOnlyList<string> elementNames)
    : GameAssetContainer
{
    public Template<ElementsListContainer> Elements => elements;

    public IReadOnlyList<string> ElementNames => elementNames;
}
