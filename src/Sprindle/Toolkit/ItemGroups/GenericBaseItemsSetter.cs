namespace Sprindle.Toolkit.ItemGroups;

/// <summary>Copies a template once for each record, lets the layout place the copies, and then freezes it.</summary>
public class GenericBaseItemsSetter<TItem, TData>(Layout layoutGroup, Template<TItem> template) : Component
    where TItem : Component, IConstructor<TData>
{
    private List<TItem>? _instantiatedItems;

    public event Action<IReadOnlyList<TItem>>? OnInitItemsCompleted;

    public bool Set(TData data, int count) => Set(System.Linq.Enumerable.Repeat(data, count));

    /// <summary>False, and nothing is done, if it is filled already.</summary>
    public bool Set(IEnumerable<TData> data)
    {
        if (_instantiatedItems is not null)
            return false;

        _instantiatedItems = [.. data.Select(SetItem)];
        StartRoutine(WaitForGroupOperation(_instantiatedItems));
        return true;
    }

    public void Reset()
    {
        _instantiatedItems?.ForEach(item => item.Node.Destroy());
        _instantiatedItems = null;
        layoutGroup.IsEnabled = true;
    }

    protected override void Destroyed() => Reset();

    private TItem SetItem(TData data) => template.Instantiate(Node).Set(item => item.Init(data));

    private IEnumerable<Wait> WaitForGroupOperation(List<TItem> items)
    {
        yield return Wait.EndOfFrame;
        if (items != _instantiatedItems)
            yield break;

        layoutGroup.IsEnabled = false;
        OnInitItemsCompleted?.Invoke(items);
    }
}
