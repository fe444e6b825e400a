namespace Sprindle.Minigames.JigsawPuzzle;

/// <summary>
/// Lets the animal fall apart, its parts flying off as they fade and its outline coming in behind them, and then offers the
/// parts a few at a time, one in each slot, until every part is in its place.
/// </summary>
/// <param name="parent">The board, where the animal is put together.</param>
/// <param name="imagePositions">The slots of a batch.</param>
/// <param name="endPositions">Where each part flies as the animal falls apart: one for every part.</param>
public sealed class PartsInsantiater(
    JigsawPuzzleStorage storage, Node parent, IReadOnlyList<Node> imagePositions, IReadOnlyList<Node> endPositions,
    Template<DragInitializer> draggableImageTemplate, AnimatedObjectPresenter animatedObject) : Component
{
    private readonly List<Vector2> _positions = [];
    private readonly List<DragInitializer> _instantiatedItems = [];
    private readonly Queue<(Image Part, Sprite InSlot)> _images = new();
    private int _placedImages;
    private Template<JigsawPuzzlePartsContainer>? _animal;
    private JigsawPuzzlePartsContainer? _instantiatedAnimal;

    /// <summary>How long the parts take to fly off and fade.</summary>
    public float MoveDuration { get; init; } = 1;

    public IReadOnlyList<DragInitializer> InstantiatedItems => _instantiatedItems;

    public void Init() => _animal = storage.LoadedAssets.PartsContainer;

    public void CreateQueue()
    {
        _instantiatedAnimal = _animal!.Instantiate(parent);
        _instantiatedAnimal.Node.LocalPosition = Vector2.Zero;
        var parts = _instantiatedAnimal.Images;
        if (parts.Count % imagePositions.Count != 0 || parts.Count > endPositions.Count)
            throw new InvalidOperationException(
                $"{parts.Count} parts fit neither {imagePositions.Count} slots nor {endPositions.Count} places to fly to.");

        foreach (var (part, inSlot) in parts.Zip(_instantiatedAnimal.InSlots))
        {
            _positions.Add(part.Node.Position);
            _images.Enqueue((part, inSlot));
        }

        MoveTheParts();
    }

    public void MoveTheParts()
    {
        var parts = _instantiatedAnimal!.Images;
        var outline = _instantiatedAnimal.Outline;
        var shade = outline.Alpha;
        outline.Alpha = 0;
        var flying = Node.Sequence().Join(outline.FadeTo(shade, MoveDuration));
        for (var i = 0; i < parts.Count; i++)
            flying.Join(parts[i].FadeTo(0, MoveDuration)).Join(parts[i].Node.MoveTo(endPositions[i].Position, MoveDuration));
        flying.Call(() =>
        {
            for (var i = 0; i < parts.Count; i++)
                parts[i].Node.Position = _positions[i];
            InstantiateImages();
        });
    }

    public void InstantiateImages()
    {
        foreach (var slot in imagePositions)
        {
            var (part, inSlot) = _images.Dequeue();
            var item = draggableImageTemplate.Instantiate(slot);
            item.Node.LocalPosition = Vector2.Zero;
            item.Initialize(new(part, inSlot, part.Node, parent));
            _instantiatedItems.Add(item);
        }
    }

    public void CountThePlacedImages()
    {
        if (++_placedImages < imagePositions.Count)
            return;

        _placedImages = 0;
        if (CanInstantiate())
        {
            InstantiateImages();
            return;
        }

        Signals.Get<AllPartsPlacedSignal>().Dispatch();
        DestroyParts();
    }

    public bool CanInstantiate() => _images.Count > 0;

    public void DestroyParts()
    {
        _instantiatedAnimal?.Node.Destroy();
        foreach (var item in _instantiatedItems)
            item.Node.Destroy();
        _instantiatedItems.Clear();
    }

    protected override void Created()
    {
        Subscribe(() => storage.OnAssetsPrepared += Init, () => storage.OnAssetsPrepared -= Init);
        Subscribe(() => animatedObject.OnInstantiated += CreateQueue, () => animatedObject.OnInstantiated -= CreateQueue);
    }

    protected override void Enabled() => Listen<AnimalPartPlacedSignal>(CountThePlacedImages);
}
