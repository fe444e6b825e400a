namespace Sprindle.Foundation.Utils.Instances;

/// <summary>Reuses items, longest idle first, and makes a new one when none is idle.</summary>
public sealed class ObjectPool<T>(Func<T> factory, int size)
{
    private readonly Queue<T> _availableItems = new(System.Linq.Enumerable.Range(0, size).Select(_ => factory()));

    public T GetItem() => _availableItems.TryDequeue(out var item) ? item : factory();
    public void ReleaseItem(T item) => _availableItems.Enqueue(item);
}
