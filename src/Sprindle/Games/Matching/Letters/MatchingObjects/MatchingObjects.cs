using Sprindle.Games.Matching.Engine;

namespace Sprindle.Games.Matching.Letters.MatchingObjects;

/// <summary>An item with a place for an object's picture.</summary>
public sealed class ObjectMatchingItem(Node objectTransform) : MatchingItem
{
    public Node ObjectTransform => objectTransform;
}

public sealed record ObjectAssetData(MechanicAsset<ObjectMatchingItem> MatchingAsset, Template ObjectAsset);

/// <summary>Creates pictured items that all fit the slot of <paramref name="slotId"/>, if there is one.</summary>
public sealed class ItemsInstantiater(
    IReadOnlyList<ObjectAssetData> matchingAssets, string slotId, IValueProvider<string[]> valueProvider,
    Node dragParent, Node contentTransform)
    : RoundBuilder, ICountProvider
{
    public int Copies { get; init; } = 1;
    public int Count => Copies * matchingAssets.Count;

    protected override void Build()
    {
        var values = valueProvider.GetValue(Count);
        foreach (var (index, entry) in matchingAssets.Times(Copies).Index())
        {
            var item = Create(entry.MatchingAsset);
            item.Setup(slotId, values[index], dragParent, contentTransform);
            entry.ObjectAsset.InstantiateNode(item.ObjectTransform);
        }
    }
}

/// <summary>Creates the slot of a letter.</summary>
public sealed class LetterInstantiater(MechanicAsset<ItemSlot> letterAsset, string id, IValueProvider<string[]> valueProvider)
    : RoundBuilder
{
    protected override void Build() => Create(letterAsset).Setup(id, valueProvider.GetValue(1).FirstOrDefault(""));
}

/// <summary>Gives all its values, whatever count is asked for.</summary>
public sealed class ValueProvider(params string[] values) : IValueProvider<string[]>
{
    public string[] GetValue(int count) => values;
}
