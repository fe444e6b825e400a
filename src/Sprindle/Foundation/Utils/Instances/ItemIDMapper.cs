using Sprindle.Foundation.Utils.Collections;

namespace Sprindle.Foundation.Utils.Instances;

/// <summary>Maps the ids that a scene gives to its items, both ways.</summary>
public abstract class ItemIDMapper<T>(IReadOnlyDictionary<int, T> items) : Component
{
    public T GetItem(int index) => items[index];

    public int GetID(T inputItem) =>
        items.TryGetKeyByValue(inputItem, out var id) ? id : throw new ArgumentException($"{inputItem}");
}
