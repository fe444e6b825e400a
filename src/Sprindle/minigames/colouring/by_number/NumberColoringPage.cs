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

public sealed class ColorBySomethingStorage : Component
{
    public event Action? OnAssetsPrepared;

    public ElementsContainer ElementsContainer { get; private set; } = null!;

    public IReadOnlyList<string> ElementNames => ElementsContainer.ElementNames;

    protected override void Started() => Prepare().Forget();

    private async Task Prepare()
    {
        var model = await GameLoader.GetLastSavedGameLoadedModel<NumberColoringPage, ColoringLoadedModel>()
            .WaitAsync(DestroyToken);
        var content = model.Container ?? throw new ContentException("The page has no labels.");
        ElementsContainer = content.PrototypeNode.Get<ElementsContainer>();
        OnAssetsPrepared?.Invoke();
    }
}

/// <summary>Writes the page's numbers or letters on the buckets.</summary>
public sealed class BrushTextChanger(IReadOnlyList<Label> text, ColorBySomethingStorage storage) : Component
{
    protected override void Created() =>
        Subscribe(() => storage.OnAssetsPrepared += Write, () => storage.OnAssetsPrepared -= Write);

    private void Write()
    {
        foreach (var (label, name) in text.Zip(storage.ElementNames))
            label.Text = name;
    }
}
