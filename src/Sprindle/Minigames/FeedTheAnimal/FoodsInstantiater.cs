namespace Sprindle.Minigames.FeedTheAnimal;

/// <summary>Lays the first foods of the list on the table, one to each place, in an order of chance.</summary>
/// <param name="positions">The places; the list must offer at least as many foods.</param>
public sealed class FoodsInstantiater(FeedTheAnimalStorage storage, IReadOnlyList<Node> positions, Template<PositionChangerDrag> draggableTemplate)
    : Component
{
    private FeedTheAnimalGameDataContainer? _gameAsset;

    public void Init()
    {
        _gameAsset = storage.GameData;
        InstantiateFoods();
    }

    public void InstantiateFoods()
    {
        var asset = _gameAsset!;
        if (asset.FoodList.Count < positions.Count)
            throw new InvalidOperationException($"{positions.Count} places want as many foods; the list has {asset.FoodList.Count}.");

        var order = Run.Current.Random.Shuffled(Enumerable.Range(0, positions.Count));
        for (var i = 0; i < positions.Count; i++)
        {
            var type = asset.FoodList[order[i]];
            var food = draggableTemplate.Instantiate(positions[i]);
            food.Init(new(type, asset.FoodData.GetFoodSprite(type), asset.FoodData.GetSound(type)));
            food.Node.LocalPosition = Vector2.Zero;
        }
    }

    protected override void Created() =>
        Subscribe(() => storage.OnAssetsPrepared += Init, () => storage.OnAssetsPrepared -= Init);
}

/// <summary>Shows the animal's name as the content writes it.</summary>
public sealed class NameDisplayer(FeedTheAnimalStorage storage, Label text) : Component
{
    public void ShowText() => text.Text = storage.GameData.ObjectName;

    protected override void Created() =>
        Subscribe(() => storage.OnAssetsPrepared += ShowText, () => storage.OnAssetsPrepared -= ShowText);
}
