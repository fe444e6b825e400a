using Sprindle.Foundation.Utils.Randomness;
using Sprindle.Games.Matching.Engine;

namespace Sprindle.Games.Matching.Variants.Counting;

/// <summary>A slot with several places inside it. Each reading of its position uses one up.</summary>
public sealed class ItemSlot(string id, IReadOnlyList<Node> dropPositions, string value = "", Node? dropTransform = null)
    : ItemValueSlot(id, value, dropTransform)
{
    private readonly UniqueRandom _uniqueRandom = new(0, dropPositions.Count - 1);

    public override Vector2 Position => dropPositions[_uniqueRandom.Next()].Position;
}

/// <summary>One count that stands for several builders.</summary>
public sealed class ItemsCount(params IEnumerable<ICountProvider> countProviders) : ICountProvider
{
    public int Count { get; } = countProviders.Sum(provider => provider.Count);
}
