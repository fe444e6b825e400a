namespace Sprindle.Toolkit.ItemGroups;

public interface IInitItemsCompletedNotify
{
    event Action? OnInitItemsCompleted;
}

/// <summary>
/// Creates a list's items once, lets its node's layout place them, and then freezes it so that they can move freely.
/// </summary>
public abstract class BaseItemsSetter : Component, IInitItemsCompletedNotify
{
    private List<Node>? _instantiatedItems;

    public event Action? OnInitItemsCompleted;

    public bool ShouldChangeLayoutSize { get; init; }

    public bool SetOnAwake { get; init; }

    public void TrySetItems()
    {
        if (_instantiatedItems is not null)
            return;

        _instantiatedItems = SetItems();
        Node.Find<Layout>()?.IsEnabled = true;
        StartRoutine(WaitForGroupOperation());
    }

    public void Clean()
    {
        _instantiatedItems?.ForEach(item => item.Destroy());
        _instantiatedItems = null;
    }

    /// <summary>Sizes the node to one item and one gap for each child, which is the period of an endless list.</summary>
    public void ChangeLayoutSize()
    {
        if (Node.Children is not [{ Size: var item }, ..])
            return;

        if (Node.Find<RowLayout>() is { } row)
            Node.Size = item with { X = Node.Children.Count * (item.X + row.Spacing) };
        else if (Node.Find<ColumnLayout>() is { } column)
            Node.Size = item with { Y = Node.Children.Count * (item.Y + column.Spacing) };
    }

    protected override void Created()
    {
        if (SetOnAwake)
            TrySetItems();
    }

    protected abstract List<Node> SetItems();

    protected virtual IEnumerable<Wait> WaitForGroupOperation()
    {
        if (ShouldChangeLayoutSize)
            ChangeLayoutSize();

        yield return Wait.EndOfFrame;
        Node.Find<Layout>()?.IsEnabled = false;
        IsEnabled = false;
        OnInitItemsCompleted?.Invoke();
        OnItemSetOperationFinished();
    }

    protected virtual void OnItemSetOperationFinished() { }
}
