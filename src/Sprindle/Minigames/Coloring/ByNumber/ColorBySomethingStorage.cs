/*
 * Loads the page's labels and bucket names at the start and announces them by OnAssetsPrepared.
 */
using Sprindle.Minigames.Coloring.Canvas;

namespace Sprindle.Minigames.Coloring.ByNumber;

public sealed class ColorBySomethingStorage : Component
{
    public event Action? OnAssetsPrepared;

    /// <summary>
    /// Null until the page is loaded, so ElementNames throws if read before OnAssetsPrepared.
    /// </summary>
    public ElementsContainer ElementsContainer { get; private set; } = null!;

    public IReadOnlyList<string> ElementNames => ElementsContainer.ElementNames;

    protected override void Started() => Prepare().Forget();

    private async Task Prepare()
    {
        // Destroying this component cancels the wait, and the event is then not raised.
        var model = await GameLoader.GetLastSavedGameLoadedModel<NumberColoringPage, ColoringLoadedModel>()
            .WaitAsync(DestroyToken);
        var content = model.Container ?? throw new ContentException("The page has no labels.");
        // Set before the event, since its listeners read it at once.
        ElementsContainer = content.PrototypeNode.Get<ElementsContainer>();
        OnAssetsPrepared?.Invoke();
    }
}
