using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Minigames.Coloring.PaintingZone;

namespace Sprindle.Minigames.Coloring.ByNumber;

/// <summary>Lays the labels on the page, takes away painted labels and spent buckets, and ends the game.</summary>
public sealed class ElementsInstantiater(
    ColorBySomethingStorage storage, CanvasController canvas, Layout verticalLayout,
    IReadOnlyList<BucketColorChanger> bucketBrushes) : Component
{
    private readonly Trigger _isUnfinished = new();
    private List<NumbersSpritesContainer> _instantiatedObjects = [];
    private ElementsListContainer? _elementListContainer;
    private int _chosenOrder;

    /// <summary>The labels of the areas that are still to be painted.</summary>
    public IReadOnlyList<NumbersSpritesContainer> InstantiatedObjects => _instantiatedObjects;

    /// <summary>A label counts until it has shrunk away.</summary>
    private IEnumerable<NumbersSpritesContainer> Shown => _elementListContainer!.ElementsList.Where(label => label.Node.IsActive);

    /// <summary>Makes the labels of this number pulse, and no others.</summary>
    public void CheckNumber(int order)
    {
        _chosenOrder = order;
        foreach (var label in _instantiatedObjects)
        {
            if (label.Order == order)
                label.BeginAnimation();
            else
                label.EndAnimation();
        }
    }

    protected override void Created()
    {
        Subscribe(() => storage.OnAssetsPrepared += Init, () => storage.OnAssetsPrepared -= Init);
        foreach (var bucket in bucketBrushes)
            Subscribe(() => bucket.Chosen += CheckNumber, () => bucket.Chosen -= CheckNumber);
    }

    protected override void Enabled() => Listen(InputController.OnGrayColorTrueClicked, RemoveItem);

    // The labels come with the clearing, so they never lie on the paint of an earlier visit.
    private void Init()
    {
        Subscribe(() => canvas.OnCanvasCleared += ReloadNumbers, () => canvas.OnCanvasCleared -= ReloadNumbers);
        canvas.ClearCanvas();
    }

    private void ReloadNumbers()
    {
        _elementListContainer?.Node.Destroy();
        _elementListContainer = storage.ElementsContainer.Elements.Instantiate(canvas.Node);
        _instantiatedObjects = [.. _elementListContainer.ElementsList];
        CheckNumber(_chosenOrder);
        foreach (var bucket in bucketBrushes)
        {
            bucket.KillTheAnimations();
            bucket.Node.IsActive = Shown.Any(label => label.Order == bucket.Order);
        }

        verticalLayout.IsEnabled = false;
        verticalLayout.IsEnabled = true;
    }

    private void RemoveItem(GrayColorTypePair pair, int order)
    {
        foreach (var label in _instantiatedObjects.FindAll(label => label.GrayColor == pair.GrayColorType))
        {
            _instantiatedObjects.Remove(label);
            label.DestroyItself(() =>
            {
                label.Node.IsActive = false;
                CheckAndDeleteBrushes(order);
            });
        }
    }

    private void CheckAndDeleteBrushes(int order)
    {
        // Frozen, so that the buckets that stay do not jump under the child's finger.
        verticalLayout.IsEnabled = false;
        if (Shown.All(label => label.Order != order))
            bucketBrushes[order - 1].MoveAndDeleteThisBrush();
        if (!Shown.Any() && _isUnfinished.Value)
            Signals.Get<GameAutomaticEndingSignal>().Dispatch();
    }
}
